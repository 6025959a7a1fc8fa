using Skycoil.Content.Dragon;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>
/// The pieces of a part's card. Make a <see cref="Blank"/> card, ask it for the pieces that the screen needs, and put
/// it on the widget that holds them.
/// </summary>
public static class PartCards
{
    public const float TileHeight = 268f;

    private const float SmallText = 30f;

    /// <summary>A tile's picture gives way to a name of two lines.</summary>
    private const float ShortestPortrait = 100f;

    private static Color Dimmed => Color.Hex(0xc0c4d8);

    private static DragonAppearance RarityLooks => field ??= new()
    {
        Sprites = [.. Enumerable.Range(0, Rarities.Count).Select(Rarities.FrameOf)],
        Colors = [.. Enumerable.Range(0, Rarities.Count).Select(Rarities.ColorOf)],
    };

    /// <summary>A card that knows every part, and shows none yet.</summary>
    public static DragonEquipment Blank(DragonPartType type = DragonPartType.Head) => new()
    {
        DragonPartType = type,
        DragonPartId = 0,
        HeadMapping = DragonParts.Heads,
        BodyMapping = DragonParts.Bodies,
        TailMapping = DragonParts.Tails,
        AugmentMapping = DragonParts.Augments,
        EquipmentAppearance = RarityLooks,
    };

    /// <summary>An entry of a list: the part on its rarity's frame, with its name, level and copies.</summary>
    public static Box Tile(DragonEquipment card)
    {
        var bar = card.StockBar();
        var level = Figure("").AtSize(SmallText).At(Anchor.TopLeft, Gap.Small, -Gap.Tiny);
        var padlock = Icon("lock", 52f).At(Anchor.TopLeft, Gap.Tiny, -Gap.Tiny);
        var status = Figure("").AtSize(TextSize.Smallest).Tall(bar.Box.SizeDelta.Y);
        var name = card.PartNameText = Figure("").AtSize(TextSize.Smallest);
        name.Wraps = true;
        card.UpgradeLevelText = level;
        card.EquipedImage = EquipedMark();
        card.UpgradeImage = Icon("arrow-up", 40f).Colored(Palette.Good).At(Anchor.Left, -Gap.Tiny);
        card.ViewUpdated.Wire(_ =>
        {
            level.SceneObject.Active = bar.SceneObject.Active = card.IsUnlocked;
            padlock.SceneObject.Active = card.IsYetToBeWon;
            status.SceneObject.Active = !card.IsUnlocked;
            status.Text = Status(card);
        });

        return Column(
                card.Portrait(148f).Tall(ShortestPortrait).Grow(),
                name,
                bar.Holding(card.UpgradeImage),
                status)
            .Named("Tile").Spaced(0f).Padded(new(12f, Gap.Small)).Tall(TileHeight)
            .With(card.EquipmentBackground = new Image { Sprite = Rarities.FrameOf(0), BlocksPointer = true }, card)
            .Holding(level, padlock, card.EquipedImage);
    }

    extension(DragonEquipment card)
    {
        /// <summary>Bodies and tails are never shown as locked, since the game doesn't promise them.</summary>
        public bool IsYetToBeWon =>
            card is { DragonPartId: > 0, IsUnlocked: false } && (card.ShowsHead || card.DragonPartType.IsAugment());

        /// <summary>The part's picture.</summary>
        /// <param name="size">Its side.</param>
        /// <param name="dimsLocked">False in a shop, where what is not owned must look its best.</param>
        public Box Portrait(float size, bool dimsLocked = true)
        {
            var indicator = card.Indicator = PartIndicators.Advanced(size);
            indicator.AugmentTypeSlotImage = Picture(null).Named("Empty slot").Fill().Hidden();
            indicator.AugmentTypeSlotAppearance = AugmentSlots.EmptyLooks;
            indicator.LockedColor = dimsLocked ? Dimmed : Color.White;
            indicator.UnavailableColor = dimsLocked ? Palette.Ink : Color.White;
            card.ViewUpdated.Wire(_ => indicator.TailImage?.Color = Color.White);
            return indicator.Box.Holding(indicator.AugmentTypeSlotImage);
        }

        /// <summary>The part's picture on its rarity's frame.</summary>
        public Image Framed(float size, bool dimsLocked = true) =>
            card.EquipmentBackground = RarityFrame(0, size, card.Portrait(size - 2 * Gap.Small, dimsLocked));

        /// <summary>The rarity's name in its colour, and its stars.</summary>
        public Box RarityLine()
        {
            SceneObject[] stars = [.. Enumerable.Range(0, Rarities.Count).Select(_ => Icon("star", 44f))];
            var name = card.RarityText = Figure("").AtSize(TextSize.Note);
            card.ViewUpdated.Wire(_ => name.Color = Rarities.ColorOf((int)card.DragonPartRarity));
            return Row(name, Row(stars).Spaced(0f)).Named("Rarity").Spaced(Gap.Small)
                .With(new UpdateDragonEquipmentRarityStars { DragonEquipment = card, Stars = stars });
        }

        /// <summary>The copies that are held, against those that the next level takes.</summary>
        public ProgressBar StockBar()
        {
            var bar = card.UpgradeSlider = Bar(BarColor.White).AtLeast();
            var text = card.UpgradeSliderText = Figure("").AtSize(TextSize.Smallest).Fill();
            card.ViewUpdated.Wire(_ =>
            {
                bar.Fill.Colored(card.HasEnoughStock ? Color.Hex(0x3fb85a) : Color.Hex(0x4a8fe0));
                if (card.IsMaxUpgradeLevel || card.evolveCostGem > 0)
                    text.Text = Terms.Get(card.IsMaxUpgradeLevel ? "Hangar/Max" : "Hangar/Evolve");
            });
            return bar.Holding(text);
        }

        /// <summary>Buys the next level with coins.</summary>
        public Button UpgradeButton() => PricedButton("Upgrade", "coin", out card.UpgradeCostCoinText);

        public Button EvolveButton() => PricedButton("Evolve", "gem", out card.EvolveCostGemText);
    }

    /// <summary>Shows the widget only while the card says so.</summary>
    public static T ShownWhile<T>(this T widget, DragonEquipment card, Func<DragonEquipment, bool> condition)
        where T : Widget
    {
        card.ViewUpdated.Wire(_ => widget.SceneObject.Active = condition(card));
        return widget;
    }

    private static Button PricedButton(string action, string currency, out Label? price) => Button(
        new Button(),
        Tone.Warm,
        ButtonText(Term($"Hangar/{action}")).AtSize(TextSize.Note),
        Row(Icon(currency, 48f), price = ButtonText("").AtSize(TextSize.Note)).Spaced(0f)).Named(action).Sounding(null);

    private static Image EquipedMark() => Picture("ui/round-button.good", 60f).Named("Equipped")
        .At(Anchor.TopRight, Gap.Tiny, Gap.Tiny).Holding(Icon("check").Fill(new(12f, 10f, 12f, 14f)));

    private static string Status(DragonEquipment card) => card.IsAvailable
        ? card.DragonPartRarity.ToString()
        : Terms.Get("Hangar/FromWorld", ("world", card.AvailableAtWorld));
}
