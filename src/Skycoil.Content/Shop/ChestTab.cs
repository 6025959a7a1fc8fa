/*
 * Builds the chest tab of the shop: tiles in a grid of two columns, and one dialog that serves all
 * the chests. Build makes the widgets first and keeps those that change through `As(out ...)`. It
 * then hands them to a ChestGacha2 in the slot's scene, the controller behind the tiles and the
 * dialog. The facts on the tiles are filled in last, because their numbers are read back from that
 * controller.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Shop.Calendar;
using Skycoil.Game.Shop.Chests;
using static Skycoil.Content.Shop.ShopTiles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop;

/// <summary>The four chests, with the welcome chest on top of the first, and the dialog that sells them.</summary>
internal static class ChestTab
{
    public static Widget Build(ShopSlot slot)
    {
        // The order counts: the tiles below pick their sprites by index, and the controller gets
        // the same set. Index 0 serves both the welcome chest and the basic one.
        var looks = Pictures("chest-free", "chest-star", "chest-gem", "chest-ultimate");
        // Its label has no place in the tab yet. It goes under the basic chest's facts once these
        // are written, and the controller gets both timer and label.
        var timer = slot.Scene.Add(new CountdownTimer
        {
            Text = Figure("").AtSize(TextSize.Note).Colored(Palette.Good),
            Format = Terms.Get("Shop/FreeIn"),
        });

        var welcome = Chest(Term("Shop/Welcome"), looks.Sprites[0], Palette.Brass,
            Column(Note(Term("Shop/WelcomeHint")).OneLine()).Aligned(Anchor.Top),
            Plate(Tone.Warm, ButtonText(Term("Shop/Open"))),
            out _);
        // The plates for free, key and video are laid over the one that says to wait, which is
        // seen when none of them is showing. Each is kept in a variable, because the controller
        // takes them separately.
        var basic = Chest(Term("Shop/Basic"), looks.Sprites[0], Palette.Good,
            Column().As(out var basicFacts),
            Plate(null, ButtonText(Term("Shop/Wait"))).Holding(
                Plate(Tone.Warm, ButtonText(Term("Common/Free"))).Covering().As(out var free),
                KeyPlate(eCurrency.FreeChestKey).As(out var basicKey),
                Plate(Tone.Good, Icon("video"), ButtonText(Term("Shop/Watch")), Badge("").As(out var videos))
                    .Covering().As(out var video)),
            out _);
        var star = Chest(Term("Shop/Star"), looks.Sprites[1], Rarities.ColorOf((int)DragonPartRarity.Rare),
            Column().As(out var starFacts), PricePlate(eCurrency.Star, "").As(out var starPrice), out _);
        // The key plate lies on top of the price, so the price is seen only while the key plate is
        // hidden. The ultimate chest works the same way.
        var gem = Chest(Term("Shop/Gem"), looks.Sprites[2], Rarities.ColorOf((int)DragonPartRarity.Epic),
            Column().As(out var gemFacts),
            PricePlate(eCurrency.Gem, "").As(out var gemPrice).Holding(KeyPlate(eCurrency.GemChestKey).As(out var gemKey)),
            out _);
        var ultimate = Chest(Term("Shop/Ultimate"), looks.Sprites[3], Rarities.ColorOf((int)DragonPartRarity.Legendary),
            Column().As(out var ultimateFacts),
            PricePlate(eCurrency.Gem, "").As(out var ultimatePrice)
                .Holding(KeyPlate(eCurrency.UltimateChestKey).As(out var ultimateKey)),
            out var ultimateDisplay);
        // Only the ultimate chest keeps its display from the call to Chest, because these two tags
        // hang on it.
        var discount = Column(Tag("", Tone.Danger).As(out var reduction), Tag("", Tone.Quiet).As(out var discountsLeft))
            .Spaced(Gap.Tiny).At(Anchor.Bottom, y: -Gap.Tiny);
        ultimateDisplay.Holding(discount);

        // Their wells go into the dialog with nothing but a heading; the rows follow while the
        // controller is being set up.
        var (heads, augments) = (new Odds("Shop/Heads"), new Odds("Shop/Augments"));
        // Empty for now: each call to Offer below adds one buy button to it.
        var actions = Row();
        var dialog = Dialog("Chest", title: "",
            Lit(Picture(null).As(out var picture), Palette.Brass).Tall(330f),
            CurrencyLabel("coin", "").As(out var coins),
            Column(
                Body("").Bold().As(out var cards),
                Note("").OneLine().Colored(Rarities.ColorOf((int)DragonPartRarity.Epic)).As(out var guarantee),
                Grid(2, heads.Well, augments.Well)).Spaced(Gap.Small),
            actions);
        dialog.Panel.Spaced(Gap.Medium);
        slot.Dialogs.Holding(dialog);

        // The initializer runs from top to bottom, and its order matters in two ways. Each Add
        // overwrites `amount`, so the text line has to follow directly: placed after the Add for
        // rares, the line for commons would get the label of the rares. The calls to Add and Offer
        // also put rows and buttons into the dialog, so moving them changes what the player sees.
        // The welcome chest starts hidden here, which leaves the basic chest in view below it.
        var shop = slot.Scene.Add(new ChestGacha2
        {
            HeadMapping = DragonParts.Heads,
            AugmentMapping = DragonParts.Augments,
            ChestAppearance = looks,
            ChestRewardPopup = slot.Reveal,
            TutorialRiggedChestRewardPool = ShopGoods.Pools["Tutorial"],
            FreeChestRewardPool = ShopGoods.Pools["Basic"],
            StarChestRewardPool = ShopGoods.Pools["Star"],
            GemChestRewardPool = ShopGoods.Pools["Gem"],
            UltimateChestRewardPool = ShopGoods.Pools["Ultimate"],

            TutorialRiggedChestButton = welcome,
            TutorialRiggedChestButtonContainer = welcome.Fill().Hidden(),
            FreeChestButton = basic,
            FreeChestIndicator = free,
            FreeChestByKeyButtonContainer = basicKey,
            FreeChestByVideoButtonContainer = video,
            FreeChestVideoAmountText = videos.Label,
            FreeChestCountdownTimerText = timer.Text,
            FreeChestCountdownTimer = timer,
            FreeChestAheadFormat = Terms.Get("Shop/FreeOn"),
            StarChestButton = star,
            StarChestCostText = starPrice.Label,
            GemChestButton = gem,
            GemChestByKeyButtonContainer = gemKey,
            GemChestCostText = gemPrice.Label,
            UltimateChestButton = ultimate,
            UltimateChestByKeyButtonContainer = ultimateKey,
            UltimateChestCostText = ultimatePrice.Label,
            UltimateChestDiscountCostContainer = discount,
            UltimateChestDiscountCostText = reduction.Label,
            UltimateChestDiscountLimitText = discountsLeft.Label,
            UltimateChestDiscountLimitTextFormat = Terms.Get("Shop/DiscountsLeft"),
            UltimateChestDiscountLimitAheadFormat = Terms.Get("Shop/DiscountsLeftUntil"),

            ChestDetailPopup = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            ChestNameText = dialog.Title,
            ChestImage = picture,
            RewardAmountText = cards,
            RewardGuaranteedEpicText = guarantee,
            RewardCoin = coins,
            RewardCoinAmountText = coins.Label,
            RewardShipCommon = heads.Add(DragonPartRarity.Common, out var amount),
            RewardShipCommonAmountText = amount,
            RewardShipRare = heads.Add(DragonPartRarity.Rare, out amount),
            RewardShipRareAmountText = amount,
            RewardShipEpic = heads.Add(DragonPartRarity.Epic, out amount),
            RewardShipEpicAmountText = amount,
            RewardShipLegendary = heads.Add(DragonPartRarity.Legendary, out amount),
            RewardShipLegendaryAmountText = amount,
            RewardAugmentCommon = augments.Add(DragonPartRarity.Common, out amount),
            RewardAugmentCommonAmountText = amount,
            RewardAugmentRare = augments.Add(DragonPartRarity.Rare, out amount),
            RewardAugmentRareAmountText = amount,
            RewardAugmentEpic = augments.Add(DragonPartRarity.Epic, out amount),
            RewardAugmentEpicAmountText = amount,
            RewardAugmentLegendary = augments.Add(DragonPartRarity.Legendary, out amount),
            RewardAugmentLegendaryAmountText = amount,
            FreeChestBuyButton = Offer(Button(Term("Common/Free"))),
            FreeChestBuyByVideoButton = Offer(Button(Term("Shop/Watch"), Tone.Good, icon: "video")),
            FreeChestBuyByKeyButton = OfferFor(eCurrency.FreeChestKey),
            StarChestBuyButton = OfferFor(eCurrency.Star),
            GemChestBuyButton = OfferFor(eCurrency.Gem),
            GemChestBuyByKeyButton = OfferFor(eCurrency.GemChestKey),
            UltimateChestBuyButton = OfferFor(eCurrency.Gem),
            UltimateChestBuyByKeyButton = OfferFor(eCurrency.UltimateChestKey),
        });

        // The amounts come from the controller, so the tiles show the same numbers that it holds.
        // The basic and star chests pass no guarantee and get no line for it.
        Describe(basicFacts, shop.FreeChestRewardAmount).Holding(timer.Text);
        Describe(starFacts, shop.StarChestRewardAmount);
        Describe(gemFacts, shop.GemChestRewardAmount, shop.GemChestGuaranteedEpic);
        Describe(ultimateFacts, shop.UltimateChestRewardAmount, shop.UltimateChestGuaranteedEpic);
        // The welcome chest shares the first cell with the basic one, and comes second so that it
        // lies on top.
        return Grid(2, Area("First chest", basic.Fill(), welcome).Tall(ChestHeight), star, gem, ultimate);

        // The price stays empty here; the controller gets the button along with its caption.
        UIButtonText OfferFor(eCurrency currency) => Offer(PriceButton(ItemPictures.IconOf(currency), ""));

        // Besides wrapping the button for the controller, this adds it to the dialog's row. All
        // eight buy buttons end up in that row, in the order of the calls.
        UIButtonText Offer(Button button)
        {
            actions.Holding(button.Named("Buy").AtLeast(400f));
            return button.AsCaptioned();
        }
    }

    /// <summary>
    /// Made to cover the plate that holds it, so hiding it brings back what is below.
    /// </summary>
    private static Box KeyPlate(eCurrency key) =>
        Plate(Tone.Warm, Icon(ItemPictures.IconOf(key)), ButtonText(Term("Shop/Open"))).Covering();

    /// <summary>
    /// Writes a tile's facts into its column and returns the column, so that a caller can add more,
    /// as the basic chest does with its timer.
    /// </summary>
    private static Box Describe(Box facts, int rewards, int guaranteed = 0)
    {
        // One reward is left out of the count: an amount of 5 is shown as 4 cards, and an amount
        // of 2 takes the wording for a single card.
        var cards = rewards - 1;
        facts.Aligned(Anchor.Top).Holding(Note(Term(cards == 1 ? "Shop/OneCard" : "Shop/Cards", ("cards", cards))));
        return guaranteed == 0
            ? facts
            : facts.Holding(Figure(Term("Shop/Guarantee", ("count", guaranteed)))
                .AtSize(TextSize.Note).Colored(Rarities.ColorOf((int)DragonPartRarity.Epic)));
    }

    /// <summary>The copies that a card of each rarity brings, for one kind of part.</summary>
    private sealed class Odds(string title)
    {
        /// <summary>
        /// Exists from the start, so the dialog can hold it before there are any rows.
        /// </summary>
        public Box Well { get; } = Widgets.Well(Heading(Term(title)).AtSize(TextSize.Body)).Spaced(Gap.Tiny);

        /// <summary>
        /// Appends a row, so the order of calls is the order on screen. The row is returned as well
        /// as its label, because the controller takes both.
        /// </summary>
        public Box Add(DragonPartRarity rarity, out Label amount)
        {
            var row = RarityRow(rarity, out amount);
            Well.Holding(row);
            return row;
        }
    }
}
