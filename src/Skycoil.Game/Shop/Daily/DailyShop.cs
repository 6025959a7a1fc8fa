/*
 * Shows the stored daily offer on five tiles and sells its items for coins. RefreshDailyShop draws
 * an offer and stores it through DailyShelf, and UpdateView reads it back from there, so each
 * change to a counter is followed by UpdateView. A tile's click leads through ShowTile to the
 * details popup, whose buy button runs BuyDragonPartDaily: check, pay, add the cards, count down,
 * redraw. Stacks, Tiles and the offer's items go by the same order, with index 0 kept for the
 * gift.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Views;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Player.Weapons;
using VUJ;

namespace Skycoil.Game.Shop.Daily;

/// <summary>
/// A gift and five stacks of cards for coins. A counter is 1 while its item is there, and 0 once it is taken. The shop
/// never draws by itself: see <see cref="DailyShopRestocker"/>.
/// </summary>
public sealed class DailyShop : Component
{
    public const string StatusKey = DailyShelf.StatusKey;
    public const string LastRefreshedKey = DailyShelf.LastRefreshedKey;

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? AugmentMapping;
    public required Button FreeCoinButton;
    public required Button BuyCommon1Button;
    public required Button BuyCommon2Button;
    public required Button BuyRare1Button;
    public required Button BuyEpic1Button;
    public required Button BuyEpic2Button;
    public required DragonEquipment BuyCommon1DragonEquipment;
    public required DragonEquipment BuyCommon2DragonEquipment;
    public required DragonEquipment BuyRare1DragonEquipment;
    public required DragonEquipment BuyEpic1DragonEquipment;
    public required DragonEquipment BuyEpic2DragonEquipment;
    public required ViewObject BuyDailyPopup;
    public required DragonEquipment PopupEquipment;
    public required Button CloseButton;
    public required UIButtonText BuyButton;
    public required UITextComponent BuyButtonDescriptionText;
    public required Button StartDemoButton;
    public required Button StopDemoButton;
    public required DragonEquipmentDemo DragonEquipmentDemo;

    public static DailyShop? Instance { get; private set; }

    /// <summary>What each tile sells. The first shows item 1 of the offer.</summary>
    public static IReadOnlyList<Stack> Stacks { get; } =
    [
        new(DragonPartRarity.Common, Cards: 5, Coins: 500),
        new(DragonPartRarity.Common, Cards: 15, Coins: 1500),
        new(DragonPartRarity.Rare, Cards: 15, Coins: 15000),
        new(DragonPartRarity.Epic, Cards: 5, Coins: 50000),
        new(DragonPartRarity.Epic, Cards: 5, Coins: 50000),
    ];

    /// <summary>
    /// Must keep the order of Stacks, since ShowTile uses one position for both.
    /// </summary>
    private (Button Button, DragonEquipment Card)[] Tiles =>
    [
        (BuyCommon1Button, BuyCommon1DragonEquipment),
        (BuyCommon2Button, BuyCommon2DragonEquipment),
        (BuyRare1Button, BuyRare1DragonEquipment),
        (BuyEpic1Button, BuyEpic1DragonEquipment),
        (BuyEpic2Button, BuyEpic2DragonEquipment),
    ];

    /// <summary>Draws a new offer, whatever the day.</summary>
    public void RefreshDailyShop()
    {
        var candidates = QOZUtility.PartsOf(HeadMapping, TailMapping, BodyMapping, AugmentMapping).ByRarity();
        // Each stack draws on its own, so the two Common or the two Epic stacks can hold the same
        // part.
        var items = Stacks.Select(stack => candidates[stack.Rarity])
            .Where(parts => parts.Count > 0)
            .Select(parts => DailyOffer.Item.Of(parts.RandomElement(), counter: 1));
        // Stock also stamps the day, which makes the shelf fresh and keeps the restocker from
        // drawing again.
        DailyShelf.Stock(new(Gift: 1, [.. items]));
        UpdateView();
    }

    public void UpdateView()
    {
        // With no readable offer, the tiles stay as they are.
        if (DailyShelf.Offer is not { } offer)
            return;

        FreeCoinButton.Interactable = offer.Gift > 0;
        // Tile positions start at 0 and offer items at 1, so the first tile asks for item 1.
        foreach (var (position, (button, card)) in Tiles.Index())
            UpdateButton(button, card, offer.At(position + 1));
    }

    /// <summary>
    /// The callback runs only once the checkout has accepted and the coins are granted. It takes
    /// the gift's counter from 1 to 0, which disables the button.
    /// </summary>
    public void BuyFreeCoin() => DailyShelf.GiveGift(markTaken: () =>
    {
        Consume(0);
        UpdateView();
    });

    public void BuyCommon1() => ShowTile(1);

    public void BuyCommon2() => ShowTile(2);

    public void BuyRare1() => ShowTile(3);

    public void BuyEpic1() => ShowTile(4);

    public void BuyEpic2() => ShowTile(5);

    public void ShowDragonPartDailyDetails(CurrencyRecord price, string productId, IDragonPart part, int cards, int index)
    {
        PopupEquipment.SetData(part);
        DragonEquipmentDemo.SetData(part);
        BuyButtonDescriptionText.text = $"Buy x{cards}";
        BuyButton.text = $"{price.amount}";
        // The button is shared by all tiles. Without this, an earlier tile's purchase would run
        // along with the new one.
        BuyButton.button.Clicked.RemoveAll();
        BuyButton.button.Clicked.Add(() => BuyDragonPartDaily(price, productId, cards, index));
        BuyDailyPopup.Appear();
    }

    /// <summary>Buys the part that the popup shows.</summary>
    public void BuyDragonPartDaily(CurrencyRecord price, string productId, int cards, int index)
    {
        // The popup closes even if the purchase is then refused. PopupEquipment isn't cleared by
        // Hide, so its part can still be read below.
        Hide();
        // The && binds tighter than the ||, so CanTake is asked only after Accept has agreed and
        // when the popup holds a part.
        if (!Checkout.Accept(productId, price)
            || PopupEquipment.DragonPart is { } part && !Checkout.CanTake([], [new(part, cards)]))
            return;

        Checkout.Pay(price);
        PopupEquipment.AddStock(cards);
        // A stored "H/3/1" becomes "H/3/0", and UpdateView then disables that tile.
        Consume(index);
        UpdateView();
        Checkout.Complete(productId, price);
        Checkout.Announce(PopupEquipment.GetPartName(), cards);
    }

    public void Consume(int index) => DailyShelf.Count(index, -1);

    public void StartDemo()
    {
        DragonEquipmentDemo.Show();
        (StartDemoButton.SceneObject.Active, StopDemoButton.SceneObject.Active) = (false, true);
    }

    public void StopDemo()
    {
        DragonEquipmentDemo.Hide();
        (StartDemoButton.SceneObject.Active, StopDemoButton.SceneObject.Active) = (true, false);
    }

    public void Hide()
    {
        // Stopping first puts the start button back for the next time the popup opens.
        StopDemo();
        DragonEquipmentDemo.Clear();
        BuyDailyPopup.Disappear();
    }

    protected override void OnCreated()
    {
        Instance = this;
        CloseButton.Clicked.Add(Hide);
        StartDemoButton.Clicked.Add(StartDemo);
        StopDemoButton.Clicked.Add(StopDemo);
    }

    /// <summary>
    /// Picks up changes made to the stored offer while the object was inactive.
    /// </summary>
    protected override void OnEnabled() => UpdateView();

    protected override void OnDestroyed()
    {
        // A newer shop may have taken the place already, and its reference must stay.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Takes an index from 1 to 5. For 3 it reads Stacks[2], 15 Rare cards for 15000 coins, under
    /// the product id "qoz_daily_04". A tile whose card has no part does nothing.
    /// </summary>
    private void ShowTile(int index)
    {
        var (_, cards, coins) = Stacks[index - 1];
        if (Tiles[index - 1].Card.DragonPart is { } part)
            ShowDragonPartDailyDetails(new(eCurrency.Coin, coins), DailyShelf.ProductIdOf(index), part, cards, index);
    }

    private void UpdateButton(Button button, DragonEquipment card, DailyOffer.Item? item)
    {
        // A missing item or an unknown letter gives no mapping.
        var mapping = item?.Letter switch
        {
            "H" => HeadMapping,
            "B" => BodyMapping,
            "T" => TailMapping,
            "A" => AugmentMapping,
            _ => null,
        };
        // A tile is hidden when the offer has no item for it or the part's id can't be found.
        if (item is null || !QOZUtility.TryGetDragonPart<IDragonPart>(mapping, item.PartId, out var part))
        {
            button.SceneObject.Active = false;
            return;
        }

        card.SetData(part);
        // A sold item stays on show but can't be clicked.
        button.Interactable = item.Counter > 0;
        button.SceneObject.Active = true;
    }

    /// <summary>
    /// Coins is the price of the whole stack, not of one card.
    /// </summary>
    public sealed record Stack(DragonPartRarity Rarity, int Cards, int Coins);
}
