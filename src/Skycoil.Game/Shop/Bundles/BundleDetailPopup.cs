/*
 * Fills a popup from one bundle and hands its product id to a callback when the player buys. Show
 * must come before Buy, since it stores the bundle and the callback that Buy reads. Buy leaves the
 * popup open; SpecialBundleController hides it when a product is granted.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Shop.Bundles;

/// <summary>Lists all that a bundle holds. It stays open during the purchase; the grant closes it.</summary>
public sealed partial class BundleDetailPopup : Component
{
    public required ViewObject ViewObject;
    public required Button CloseButton;
    public required Button BuyButton;
    public Label? BuyButtonText;
    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? AugmentMapping;
    public Label? BundleNameText;
    public Image? BundleImage;

    private SpecialBundle? SpecialBundle;
    private Action<string>? BuyCallback;

    /// <param name="specialBundle">The bundle to show.</param>
    /// <param name="buyCallback">Is given its product id.</param>
    public void Show(SpecialBundle specialBundle, Action<string> buyCallback)
    {
        (SpecialBundle, BuyCallback) = (specialBundle, buyCallback);
        // Price and name are read once, here: if the store has not started they are blank, and
        // stay so until the next Show.
        BuyButtonText?.Text = specialBundle.Price;
        BundleNameText?.Text = specialBundle.PackageName;
        BundleImage?.Sprite = specialBundle.Sprite;
        RewardNoAds?.Active = specialBundle.AdsRemoval;
        ShowCurrencies(specialBundle);
        ShowParts(specialBundle);
        ViewObject.Appear();
    }

    public void Hide() => ViewObject.Disappear();

    public void Buy()
    {
        // Before the first Show there is no product id to pass on, so a click does nothing.
        if (SpecialBundle is not null)
            BuyCallback?.Invoke(SpecialBundle.ProductId);
    }

    protected override void OnCreated()
    {
        CloseButton.Clicked.Add(Hide);
        BuyButton.Clicked.Add(Buy);
    }
}
