/*
 * Shows what a chest holds in a popup and sells it for gems. ShowChestDetail fills the popup and
 * ties the buy button to that chest; BuyChest then gives a ChestSale the price and a Roll function
 * that draws the contents. Roll settles whether there is a legendary card, and
 * AddDragonPartRewards deals each rarity's cards to parts through Spread.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop.Rewards;

namespace Skycoil.Game.Shop.Chests;

/// <summary>Sells chests that hold a fixed number of cards of each rarity.</summary>
public sealed class ChestGacha : Component
{
    private const int MostPartsPerRarity = 3;

    /// <summary>Fewer cards than this go to one part.</summary>
    private const int FewestCardsToSplit = 6;

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? AugmentMapping;

    public required ViewObject BuyChestPopup;
    public required Label ChestNameText;
    public required Image ChestImage;
    public required DragonAppearance ChestAppearance;
    public required SceneObject RewardCoin;
    public required SceneObject RewardCommon;
    public required SceneObject RewardRare;
    public required SceneObject RewardEpic;
    public required SceneObject RewardLegendary;
    public required Label RewardCoinAmountText;
    public required Label RewardCommonAmountText;
    public required Label RewardRareAmountText;
    public required Label RewardEpicAmountText;
    public required Label RewardLegendaryAmountText;
    public required Button CloseButton;
    public required UIButtonText BuyButton;
    public ChestRewardPopup? ChestRewardPopup;

    /// <inheritdoc cref="ChestGacha2.Fake"/>
    public bool Fake;

    public static Chest Gold { get; } =
        new("Gold Chest", "qoz_chest_01", Look: 0, Gems: 150, Coins: 3000, Common: 28, Rare: 6, Epic: 0);

    public static Chest Platinum { get; } =
        new("Platinum Chest", "qoz_chest_02", Look: 1, Gems: 250, Coins: 5000, Common: 56, Rare: 11, Epic: 1);

    /// <summary>
    /// Deals 105 + 27 + 5 = 137 cards, and one more if the legendary draw succeeds.
    /// </summary>
    public static Chest Diamond { get; } =
        new("Diamond Chest", "qoz_chest_03", Look: 2, Gems: 750, Coins: 15000, Common: 105, Rare: 27, Epic: 5,
            Legendary: 1, LegendaryChance: 0.25f);

    public static Chest Orichalcum { get; } =
        new("Orichalcum Chest", "qoz_chest_04", Look: 3, Gems: 2500, Coins: 45000, Common: 147, Rare: 40, Epic: 16,
            Legendary: 1, LegendaryChance: 1f);

    /// <summary>Deals cards to at most three different candidates. The list is left in another order.</summary>
    public static IEnumerable<DragonPartReward> Spread(int cards, IList<IDragonPart> candidates)
    {
        // Runs lazily, as the caller enumerates it. With 28 cards and enough candidates, the first
        // part gets 14 to 28; if it gets 16, 12 are left and the second gets 9 to 12; if that gets
        // 10, the third takes the last 2. No cards or no candidates yield nothing.
        var (left, unpicked) = (cards, candidates.Count);
        for (var pick = 1; left > 0 && unpicked > 0; pick++)
        {
            var least = cards / (pick + 1);
            // The last allowed pick, or the last candidate, must take the rest, or cards would be
            // lost. The final test keeps the range below from being inverted: of 28, after a first
            // share of 20, 8 are left but least is 9.
            var takesAll = pick == MostPartsPerRarity || unpicked == 1 || left < FewestCardsToSplit || left <= least;
            var share = takesAll ? left : (least, left).RandomRangeInclusive();
            // The count goes by reference, so that it shrinks with each pick and a chosen
            // candidate is not drawn again.
            yield return new(candidates.PickRandomAndSwap(ref unpicked), share);
            left -= share;
        }
    }

    public void ShowGoldChestDetail() => ShowChestDetail(Gold);

    public void ShowPlatinumChestDetail() => ShowChestDetail(Platinum);

    public void ShowDiamondChestDetail() => ShowChestDetail(Diamond);

    public void ShowOrichalcumChestDetail() => ShowChestDetail(Orichalcum);

    public void ShowChestDetail(Chest chest)
    {
        ChestNameText.Text = chest.Name;
        ChestImage.Sprite = ChestAppearance.SpriteNear(chest.Look);
        ShowRow(RewardCoin, RewardCoinAmountText, chest.Coins);
        ShowRow(RewardCommon, RewardCommonAmountText, chest.Common);
        ShowRow(RewardRare, RewardRareAmountText, chest.Rare);
        ShowRow(RewardEpic, RewardEpicAmountText, chest.Epic);
        ShowRow(RewardLegendary, RewardLegendaryAmountText, chest.Legendary);
        // Must follow ShowRow, which overwrites the text. Chests without a legendary card get the
        // suffix too, but their row is hidden by its amount of 0.
        if (chest.LegendaryChance < 1f)
            RewardLegendaryAmountText.Text += " (Chance!)";

        BuyButton.text = $"{chest.Gems}";
        // The button is shared by the chests, so handlers from earlier views must go first;
        // otherwise one click would also buy the chests looked at before.
        BuyButton.button.Clicked.RemoveAll();
        BuyButton.button.Clicked.Add(() => BuyChest(chest));
        BuyChestPopup.Appear();
    }

    public void BuyChest(Chest chest)
    {
        Hide();
        // Roll is passed as a function, not called here, so the draw happens when the sale asks
        // for it.
        new ChestSale(chest.ProductId, ChestAppearance.SpriteNear(chest.Look), new(eCurrency.Gem, chest.Gems), Roll)
            .TryMake(ChestRewardPopup, Fake);

        ChestContents Roll()
        {
            List<DragonPartReward> cards = [];
            // For a chance of 0.25, a value of 0.2 gives one legendary card and 0.6 gives none.
            var legendary = Rng.Value() <= chest.LegendaryChance ? 1 : 0;
            AddDragonPartRewards(cards, chest.Common, chest.Rare, chest.Epic, legendary);
            return new(new(eCurrency.Coin, chest.Coins), cards);
        }
    }

    /// <summary>
    /// Appends to the list from common to legendary, leaving what it already holds. The four
    /// mappings form one pool, so a rarity's cards can fall to heads, tails, bodies or augments
    /// alike. AddRange enumerates each Spread at once.
    /// </summary>
    public void AddDragonPartRewards(List<DragonPartReward> rewards, int common, int rare, int epic, int legendary)
    {
        var candidates = QOZUtility.PartsOf(HeadMapping, TailMapping, BodyMapping, AugmentMapping).ByRarity();
        rewards.AddRange(Spread(common, candidates[DragonPartRarity.Common]));
        rewards.AddRange(Spread(rare, candidates[DragonPartRarity.Rare]));
        rewards.AddRange(Spread(epic, candidates[DragonPartRarity.Epic]));
        rewards.AddRange(Spread(legendary, candidates[DragonPartRarity.Legendary]));
    }

    public void Hide() => BuyChestPopup.Disappear();

    protected override void OnCreated() => CloseButton.Clicked.Add(Hide);

    /// <summary>
    /// A zero amount hides the row: Gold, with 0 epic and 0 legendary cards, shows neither.
    /// </summary>
    private static void ShowRow(SceneObject row, Label text, int amount)
    {
        row.Active = amount > 0;
        text.Text = $"{amount}";
    }

    /// <summary>Its <c>Legendary</c> is only shown: the chance alone decides whether there is one such card.</summary>
    public sealed record Chest(
        string Name,
        string ProductId,
        int Look,
        int Gems,
        int Coins,
        int Common,
        int Rare,
        int Epic,
        int Legendary = 0,
        float LegendaryChance = 0f);
}
