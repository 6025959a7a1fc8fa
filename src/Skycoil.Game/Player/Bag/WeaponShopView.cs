/*
 * Mirrors the state of the shop and the bag in texts, switched objects and the buy button.
 * FollowShop waits until both are alive, then ties their signals to handlers that read the current
 * values afresh. Whether the player can buy depends on two sources, so each handler stores its
 * half in ShopCanBuy or InventoryCanAdd, and UpdateBuyButton joins them.
 */
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.Player.Bag;

/// <summary>Shows the shop's points and prices, and lets the player buy only with enough points and a free slot.</summary>
public sealed class WeaponShopView : Component
{
    public UITextComponent? ShopPointText;
    public List<SceneObject> ShowWhenAttemptToSell = [];
    public List<SceneObject> HideWhenAttemptToSell = [];
    public UITextComponent? SellForPointText;
    public ParticleSystem? SoldParticleEffect;
    public List<SceneObject> ShowWhenAbleToBuy = [];
    public List<SceneObject> HideWhenAbleToBuy = [];
    public UITextComponent? BuyWithPointText;
    public Button? BuyButton;

    /// <summary>
    /// Holds the signals themselves, so OnDestroyed can remove the handlers without going through
    /// the shop or the bag. It stays empty until both have appeared, and a view destroyed before
    /// that has nothing to remove.
    /// </summary>
    private (Signal Source, Action Handler)[] _subscriptions = [];

    public bool ShopCanBuy { get; private set; }

    public bool InventoryCanAdd { get; private set; }

    private static WeaponShop Shop => WeaponShop.Instance!;

    private static WeaponItemCollection Bag => WeaponItemCollection.Instance!;

    protected override void OnFirstFrame() => StartRoutine(FollowShop());

    protected override void OnDestroyed()
    {
        foreach (var (source, handler) in _subscriptions)
            source.Remove(handler);
        BuyButton?.Clicked.Remove(OnBuyButtonClicked);
    }

    private static void OnBuyButtonClicked()
    {
        if (WeaponShop.Instance.IsAlive)
            Shop.Buy();
    }

    private static void Switch(bool on, List<SceneObject> shown, List<SceneObject> hidden)
    {
        shown.ForEach(look => look.Active = on);
        hidden.ForEach(look => look.Active = !on);
    }

    private IEnumerator<Wait> FollowShop()
    {
        yield return Wait.Until(() => WeaponShop.Instance.IsAlive && WeaponItemCollection.Instance.IsAlive);
        _subscriptions =
        [
            (Shop.ShopPointChanged, OnShopPointChanged),
            (Shop.SellForPointChanged, OnSellForPointChanged),
            (Shop.BuyWithPointChanged, OnBuyWithPointChanged),
            (Shop.CanBuyChanged, OnCanBuyChanged),
            (Bag.CanAddChanged, OnInventoryCanAddChanged),
            (Shop.Sold, OnSold),
        ];
        foreach (var (source, handler) in _subscriptions)
        {
            source.Add(handler);
            // Changes made before this point went unheard, so each handler runs once to catch up.
            // Sold is left out because it reports an event and not a state: its handler would play
            // the sale effect with nothing sold.
            if (source != Shop.Sold)
                handler();
        }

        BuyButton?.Clicked.Add(OnBuyButtonClicked);
    }

    private void OnShopPointChanged() => ShopPointText?.Localize(("CURRENT_EP", Shop.ShopPoint));

    private void OnBuyWithPointChanged() => BuyWithPointText?.Localize(("COST_EP", Shop.BuyWithPoint));

    private void OnSellForPointChanged()
    {
        // An offer of 0 means that there is none, so the label is emptied. With the shop's default
        // numbers, dragging a weapon of level 3 shows 60 * 1.5 * 1.5 = 135.
        var selling = Shop.SellForPoint > 0;
        Switch(selling, ShowWhenAttemptToSell, HideWhenAttemptToSell);
        if (selling)
            SellForPointText?.Localize(("SELL_EP", Shop.SellForPoint));
        else
            SellForPointText?.text = "";
    }

    private void OnCanBuyChanged()
    {
        ShopCanBuy = Shop.CanBuy;
        UpdateBuyButton();
    }

    private void OnInventoryCanAddChanged()
    {
        InventoryCanAdd = Bag.CanAdd();
        UpdateBuyButton();
    }

    private void OnSold() => SoldParticleEffect?.Play();

    private void UpdateBuyButton()
    {
        // Either half can forbid buying: 120 points against a price of 100 make ShopCanBuy true,
        // but with a full bag the button stays disabled until CanAddChanged brings a true.
        var able = ShopCanBuy && InventoryCanAdd;
        Switch(able, ShowWhenAbleToBuy, HideWhenAbleToBuy);
        BuyButton?.Interactable = able;
    }
}
