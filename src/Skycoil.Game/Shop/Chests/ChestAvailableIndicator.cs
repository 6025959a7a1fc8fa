/*
 * Keeps a badge in step with the chest keys, the free chest and the tutorial's chest. Each
 * trigger, be it a chest button's update, a key balance or enabling, works the whole state out
 * anew, so the amount passed to OnKeysChanged is not needed.
 */
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Shop.Chests;

/// <summary>Lights a badge while some chest can be opened for nothing, or with a key.</summary>
public sealed class ChestAvailableIndicator : Component
{
    public SceneObject? Indicator;

    /// <summary>
    /// Keeps OnEnabled from updating the badge before OnFirstFrame has subscribed and done the
    /// first update.
    /// </summary>
    private bool _initialized;

    private static eCurrency[] Keys => [eCurrency.FreeChestKey, eCurrency.GemChestKey, eCurrency.UltimateChestKey];

    public void UpdateIndicator() => Indicator?.Active =
        Keys.Any(ChestGacha2.HoldsKey) || ChestGacha2.IsFreeChestReady || QOZAnalyticController.HasTutorialRiggedChest;

    protected override void OnFirstFrame()
    {
        ChestGacha2.AnyChestButtonUpdated += UpdateIndicator;
        foreach (var key in Keys)
            Wallet.Instance?.AmountChanged(key).Add(OnKeysChanged);
        _initialized = true;
        UpdateIndicator();
    }

    protected override void OnEnabled()
    {
        if (_initialized)
            UpdateIndicator();
    }

    protected override void OnDestroyed()
    {
        // The event is static, so a handler left on it would keep this component referenced after
        // its destruction.
        ChestGacha2.AnyChestButtonUpdated -= UpdateIndicator;
        foreach (var key in Keys)
            Wallet.Instance?.AmountChanged(key).Remove(OnKeysChanged);
    }

    private void OnKeysChanged(int keys) => UpdateIndicator();
}
