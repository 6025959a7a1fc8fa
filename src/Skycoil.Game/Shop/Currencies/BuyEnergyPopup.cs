using Skycoil.Game.Shop.Calendar;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>Tells when the next point of energy comes.</summary>
public sealed class BuyEnergyPopup : CurrencyPopup
{
    public required Label TimerText;

    /// <summary>Says whether the timer counts down or names a moment.</summary>
    public Label? TimerCaption;

    public static BuyEnergyPopup? Instance { get; private set; }

    /// <summary>Only the backend on the device regenerates energy.</summary>
    private static Signal<int>? EnergyClock => (PlayFabManager.instance as QOZPlayFabManager)?.SecondsToNextEnergyGain;

    public void UpdateTimerText(int seconds)
    {
        // Minutes and seconds can't tell a longer wait, which only an energy clock ahead of the clock makes.
        if (seconds >= TimeSpan.SecondsPerHour && (PlayFabManager.instance as QOZPlayFabManager)?.NextPointAhead() is { } moment)
        {
            TimerCaption?.Text = Terms.Get("Shop/NextEnergyOn");
            TimerText.Text = Moments.Of(moment);
            return;
        }

        TimerCaption?.Text = Terms.Get("Shop/NextEnergy");
        TimerText.Text = $"{TimeSpan.FromSeconds(seconds):mm\\:ss}";
    }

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
