/*
 * Presents a bundle that the player can buy or try in battle. Buy only starts the purchase; the
 * store's RewardedSpecialBundle event later closes the popup and hides the promotion button.
 * StartTrial saves the bundle's id before the battle, and OnStoreReady finds it afterwards and
 * opens the popup again. A second setting keeps the ids of bundles already shown, which stops the
 * popup from opening by itself twice.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Promotion;

/// <summary>
/// Advertises one bundle on the world map, and lets the player try its parts. The page that lists the bundle grants
/// it. This belongs on an object that is always active.
/// </summary>
public sealed class PromotionPackagePopup : Component
{
    /// <summary>Holds the bundle's id from the start of its trial until the map is back.</summary>
    public const string OpenPromotionPackagePopupKey = "OpenPromotionPackagePopup";

    /// <summary>
    /// Names the setting with the ids of the bundles that Show has recorded.
    /// </summary>
    public const string PromotionPackagePopupShownKey = "PromotionPackagePopupShown";

    public required SpecialBundle SpecialBundle;
    public required PlayerWeaponMapping HeadMapping;
    public required PlayerWeaponMapping AugmentMapping;
    public required MapData TryShipMap;
    public ViewObject? Popup;
    public Button? CloseButton;
    public Button? PromotionButton;
    public Button? TrialButton;
    public Button? BuyButton;
    public Label? PromotionButtonText;
    public Label? BuyButtonText;

    /// <summary>Whether it has ever been shown for this bundle.</summary>
    public bool IsPromotionPackagePopupShown => Shown.Contains(SpecialBundle.ProductId);

    private static StoredIds Shown => new(PromotionPackagePopupShownKey);

    /// <summary>
    /// OnCreated and OnDestroyed both walk this list, so a button added here is bound and unbound
    /// alike. The delegates are made anew each time, but those with the same method and target
    /// compare equal.
    /// </summary>
    private (Button? Button, Action Click)[] Bindings =>
        [(CloseButton, Hide), (PromotionButton, Show), (TrialButton, StartTrial), (BuyButton, Buy)];

    public SpecialBundle GetSpecialBundle() => SpecialBundle;

    public void Show()
    {
        // Recorded however the popup was opened, so a press on the promotion button also counts as
        // shown.
        Shown.Add(SpecialBundle.ProductId);
        Popup?.Appear();
    }

    public void Hide() => Popup?.Disappear();

    public void ShowPromotionButton() => PromotionButton?.SceneObject.Active = true;

    public void HidePromotionButton() => PromotionButton?.SceneObject.Active = false;

    public void Buy() => QOZIapController.Instance?.Buy(SpecialBundle.ProductId);

    /// <summary>A bundle without a head is tried on the player's own.</summary>
    public void StartTrial()
    {
        var contents = SpecialBundle.SpecialContents;
        // Takes the bundle's head, then the current ship's id, then 0. Find rejects 0, so without
        // either head no trial starts.
        var headId = Array.Find(contents, content => content.IsHead)?.Id
            ?? (ShipData.Current as DragonShipData)?.GetShipId()
            ?? 0;
        // Comes before the settings are written, so a trial that can't start leaves no saved id
        // behind.
        if (Find(HeadMapping, headId) is not { } head || GameController.Instance is not QOZGameController game)
            return;

        // Augments without a template come back as null from Find, and OfType drops them; the
        // trial goes on with the rest.
        var augments = contents.Where(content => content.PartType.IsAugment())
            .Select(content => Find(AugmentMapping, content.Id))
            .OfType<IDragonPart>();
        // Both values are saved before the trial starts: the id lets the popup reopen later, and
        // the second keeps the dragon that was current beforehand.
        Settings.SetString(OpenPromotionPackagePopupKey, SpecialBundle.ProductId);
        Settings.SetString(DragonShipData.BeforeTrialDragonKey, Settings.GetString(DragonShipData.CurrentDragonKey));
        MapController.Instance?.SetMap(TryShipMap);
        game.StartTryShipMaxLevel(head, augments);
    }

    /// <summary>
    /// Any rewarded bundle closes the popup, but the promotion button goes only when it was this
    /// one.
    /// </summary>
    public void OnRewardedSpecialBundle(Product product)
    {
        Hide();
        if (product.Id == SpecialBundle.ProductId)
            HidePromotionButton();
    }

    protected override void OnCreated()
    {
        foreach (var (button, click) in Bindings)
            button?.Clicked.Add(click);
    }

    /// <summary>
    /// Waits for the store, because the subscription and the price text in OnStoreReady depend on
    /// it.
    /// </summary>
    protected override void OnFirstFrame() => QOZIapController.WhenInitialized(this, OnStoreReady);

    protected override void OnDestroyed()
    {
        foreach (var (button, click) in Bindings)
            button?.Clicked.Remove(click);
        QOZIapController.Instance?.RewardedSpecialBundle.Remove(OnRewardedSpecialBundle);
    }

    /// <summary>
    /// Ids of 0 or less stand for no real part, so they are refused without searching the mapping.
    /// </summary>
    private static IDragonPart? Find(PlayerWeaponMapping mapping, int id) =>
        id > 0 && QOZUtility.TryGetDragonPart<IDragonPart>(mapping, id, out var part) ? part : null;

    private void OnStoreReady()
    {
        QOZIapController.Instance?.RewardedSpecialBundle.Add(OnRewardedSpecialBundle);
        PromotionButtonText?.Text = SpecialBundle.PackageName;
        BuyButtonText?.Text = SpecialBundle.Price;
        // Another bundle's id is left in place, since it isn't this popup's trial that ended.
        if (Settings.GetString(OpenPromotionPackagePopupKey) != SpecialBundle.ProductId)
            return;
        // Deleted as soon as it is matched, so one trial reopens the popup only once.
        Settings.Delete(OpenPromotionPackagePopupKey);
        Show();
    }
}
