using Skycoil.Game.Battle;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Store;

namespace Skycoil.Game.Shop.Promotion;

/// <summary>
/// Offers the promotion to a player who is past the tutorial and hasn't bought it. It opens by itself only once, after
/// a battle that was given up.
/// </summary>
public sealed class CheckShowPromotionPackagePopup : Component
{
    public required PromotionPackagePopup Popup;

    protected override void OnFirstFrame() => StartRoutine(Check());

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Until(() =>
            QOZIapController.IsInitialized && GameController.Instance.IsAlive && SpecialBundleController.Instance.IsAlive);

        var isOnSale = SpecialBundleController.Instance!.GetAvailableOneTimePacks().Contains(Popup.GetSpecialBundle());
        if (!QOZAnalyticController.IsTutorialFinished || !isOnSale)
            yield break;

        Popup.ShowPromotionButton();
        var gaveUp = GameController.Instance!.PreviousGameStage == GameController.eGameStage.PlayerGiveUp;
        if (gaveUp && !Popup.IsPromotionPackagePopupShown)
            Popup.Show();
    }
}
