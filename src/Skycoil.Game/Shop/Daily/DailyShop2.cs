using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop.Calendar;
using Skycoil.Game.Shop.Rewards;
using VUJ;

namespace Skycoil.Game.Shop.Daily;

/// <summary>
/// A gift, three heads and three augments a day. An item's counter is its number of purchases: each raises the price,
/// until the price table runs out. Indices are those of the offer, in which the first tile's item is 1.
/// </summary>
public sealed class DailyShop2 : DailyContent
{
    public const string StatusKey = DailyShelf.StatusKey;
    public const string LastRefreshedKey = DailyShelf.LastRefreshedKey;
    public const int TileCount = 6;

    private const int CardsPerPurchase = 1;

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? AugmentMapping;
    public Button? FreeCoinButton;
    public DailyShop2EquipmentButton[] EquipmentButtons = [];
    public required ViewObject Popup;
    public required DragonEquipment PopupEquipment;
    public required Button CloseButton;
    public required UIButtonText BuyButton;
    public required UITextComponent BuyButtonDescriptionText;
    public ChestRewardPopup? ChestRewardPopup;
    public RarityCostMapping ShipGemCosts = [];
    public RarityCostMapping AugmentGemCosts = [];

    /// <summary>How likely a high draw is to stop at a rarity, on its way down from Legendary.</summary>
    public RarityChanceMapping Chances = [];

    public required CountdownTimer CountdownTimer;

    /// <summary>Takes the day of the next offer, in place of the countdown, when the offer's day lies ahead.</summary>
    public string AheadFormat = "{0}";

    public static DailyShop2? Instance { get; private set; }

    private IEnumerable<(int Index, DailyShop2EquipmentButton Tile)> Tiles =>
        EquipmentButtons.Take(TileCount).Select((tile, position) => (position + 1, tile));

    /// <summary>Draws a new offer, unless today's is stored.</summary>
    public void RefreshDailyShop()
    {
        if (DailyShelf.IsFresh)
            return;

        var parts = DrawThree(HeadMapping).Concat(DrawThree(AugmentMapping)).OfType<IDragonPart>();
        DailyShelf.Stock(new(Gift: 0, [.. parts.Select(part => DailyOffer.Item.Of(part, counter: 0))]));
    }

    public void UpdateView()
    {
        if (DailyShelf.Offer is not { } offer || DailyShelf.DrawnAt.Value is not { } drawnAt)
            return;

        FreeCoinButton?.Interactable = offer.Gift == 0;
        foreach (var (index, tile) in Tiles)
            UpdateButton(tile, offer.At(index));

        CountdownTimer.Cancel();
        if (!IsServerTimeReady)
            return;

        // An offer drawn on a day ahead of the clock stays until that day has passed, which may be months.
        if (DailyShelf.DrawnAt.NextDayAhead is { } renewal)
            CountdownTimer.Hold(AheadFormat, Moments.DayOf(renewal));
        else
            CountdownTimer.Begin((drawnAt.Date.AddDays(1) - StoredDate.Now).TotalSeconds);
    }

    public void BuyFreeCoin() => DailyShelf.GiveGift(markTaken: () =>
    {
        Consume(0);
        UpdateView();
    });

    /// <summary>Only for an item that is on show, and not sold out.</summary>
    public (IDragonPart Part, int Amount, CurrencyRecord Price) GetDragonPartDailyInfo(int index)
    {
        if (EquipmentButtons[index - 1].BuyDragonEquipment.DragonPart is not { } part
            || DailyShelf.Offer?.At(index) is not { } item)
            throw new InvalidOperationException($"The daily shop has no item {index}.");

        return (part, CardsPerPurchase, new(eCurrency.Gem, PricesOf(part)[item.Counter] * CardsPerPurchase));
    }

    public void BuyDragonPartDaily(int index, string productId)
    {
        var (part, amount, price) = GetDragonPartDailyInfo(index);
        BuyDragonPartDaily(index, productId, part, price, amount);
    }

    public void BuyDragonPartDaily(int index, string productId, IDragonPart part, CurrencyRecord price, int amount)
    {
        Hide();
        if (!Checkout.Accept(productId, price) || !Checkout.CanTake([], [new(part, amount)]))
            return;

        Checkout.Pay(price);
        DragonEquipment.AddStock(part, amount);
        Consume(index);
        UpdateView();
        Checkout.Complete(productId, price);
        ChestRewardPopup?.ShowReward(new(part, amount));
    }

    /// <summary>Leaves the popup's buy button as it is.</summary>
    public void ShowDragonPartDailyDetails(int index)
    {
        PopupEquipment.SetData(GetDragonPartDailyInfo(index).Part);
        Popup.Appear();
    }

    public void ShowAndBuyDragonPartDailyDetails(int index, string productId)
    {
        var (part, amount, price) = GetDragonPartDailyInfo(index);
        BuyButtonDescriptionText.text = $"Buy x{amount}";
        BuyButton.text = $"{price.amount}";
        BuyButton.button.Clicked.RemoveAll();
        BuyButton.button.Clicked.Add(() => BuyDragonPartDaily(index, productId, part, price, amount));
        ShowDragonPartDailyDetails(index);
    }

    public void Consume(int index) => DailyShelf.Count(index, +1);

    public void Hide() => Popup.Disappear();

    protected override void CatchUp()
    {
        RefreshDailyShop();
        UpdateView();
    }

    protected override void OnCreated()
    {
        Instance = this;
        CloseButton.Clicked.Add(Hide);
        FreeCoinButton?.Clicked.Add(BuyFreeCoin);
        foreach (var (index, tile) in Tiles)
        {
            tile.BuyButton.Clicked.Add(() => BuyDragonPartDaily(index, DailyShelf.ProductIdOf(index)));
            tile.ShowEquipmentInfoButton.Clicked.Add(() => ShowDragonPartDailyDetails(index));
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The rarer parts have to be found in a chest first.</summary>
    private static bool IsForSale(IDragonPart part) => part.GetDragonPartRarity() <= DragonPartRarity.Rare
        || DragonUpgradeRecord.TryGet(part.GetDragonPartType(), part.GetDragonPartId(), out _);

    private IDragonPart?[] DrawThree(PlayerWeaponMapping? mapping)
    {
        var candidates = QOZUtility.PartsOf(mapping).Where(IsForSale).ByRarity();
        return
        [
            Draw(DragonPartRarity.Common, byChance: false),
            Draw(DragonPartRarity.Rare, byChance: false),
            Draw(DragonPartRarity.Legendary, byChance: true),
        ];

        IDragonPart? Draw(DragonPartRarity rarity, bool byChance)
        {
            while (rarity > DragonPartRarity.Common
                && (candidates[rarity].Count == 0 || (byChance && Rng.Value() > Chances[rarity])))
                rarity--;
            return candidates[rarity].Count > 0 ? candidates[rarity].RandomElement() : null;
        }
    }

    private int[] PricesOf(IDragonPart part) =>
        (part.GetDragonPartType() == DragonPartType.Head ? ShipGemCosts : AugmentGemCosts)
        .GetValueOrDefault(part.GetDragonPartRarity()).Costs ?? [];

    private void UpdateButton(DailyShop2EquipmentButton tile, DailyOffer.Item? item)
    {
        var mapping = item?.Letter switch
        {
            "H" => HeadMapping,
            "A" => AugmentMapping,
            _ => null,
        };
        if (item is null || !QOZUtility.TryGetDragonPart<IDragonPart>(mapping, item.PartId, out var part))
        {
            tile.SceneObject.Active = false;
            return;
        }

        var prices = PricesOf(part);
        var inStock = item.Counter < prices.Length;
        tile.BuyDragonEquipment.SetData(part);
        tile.BuyAmountText.text = $"x{CardsPerPurchase}";
        tile.BuyGemText.text = inStock ? $"{prices[item.Counter]}" : "--";
        tile.BuyButton.Interactable = tile.ShowEquipmentInfoButton.Interactable = inStock;
        tile.SoldOut.Active = !inStock;
        tile.SceneObject.Active = true;
    }

    /// <param name="Costs">The gems for the first, the second and each further purchase of a day.</param>
    public readonly record struct CostArray(int[] Costs);

    public sealed class RarityCostMapping : Dictionary<DragonPartRarity, CostArray>;

    public sealed class RarityChanceMapping : Dictionary<DragonPartRarity, float>;
}
