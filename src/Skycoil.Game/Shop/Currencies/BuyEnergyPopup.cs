namespace Skycoil.Game.Shop.Currencies;

/// <summary>Tells when the next point of energy comes.</summary>
public sealed class BuyEnergyPopup : CurrencyPopup
{
    public required Label TimerText;

    public static BuyEnergyPopup? Instance { get; private set; }

    /// <summary>Only the backend on the device regenerates energy.</summary>
    private static Signal<int>? EnergyClock => (PlayFabManager.instance as QOZPlayFabManager)?.SecondsToNextEnergyGain;

    public void UpdateTimerText(int seconds) => TimerText.Text = $"{TimeSpan.FromSeconds(seconds):mm\\:ss}";

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnFirstFrame() => StartRoutine(FollowEnergyClock());

    protected override void OnDestroyed()
    {
        EnergyClock?.Remove(UpdateTimerText);
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> FollowEnergyClock()
    {
        yield return Wait.Until(() => PlayFabManager.instance is { IsServerTimeReady: true });
        EnergyClock?.Add(UpdateTimerText);
    }
}
