using Skycoil.Content.Hangar;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Shop.Daily;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop;

/// <summary>The pieces that the shop's tabs and dialogs have in common.</summary>
public static class ShopTiles
{
    public const float ChestHeight = 684f;
    public const float PartHeight = 500f;

    private const float PlateHeight = 108f;

    /// <param name="names">Sprites of the shop's atlas.</param>
    public static DragonAppearance Pictures(params string[] names) =>
        new() { Sprites = [.. names.Select(name => Sprites.Get($"shop/{name}"))] };

    /// <summary>Looks like a button, for a tile that answers the pointer as a whole.</summary>
    /// <param name="tone">Null for one that looks disabled.</param>
    /// <param name="content">A row of anything.</param>
    /// <remarks>A player takes it for a button, so whatever lies over it hides it as it would hide a text.</remarks>
    public static Box Plate(Tone? tone, params ReadOnlySpan<SceneObject> content) => Row(content)
        .Named("Plate").Spaced(Gap.Tiny).Padded(new(Gap.Small, 0f, Gap.Small, 10f)).Tall(PlateHeight)
        .With(new Image { Sprite = Sprites.Get($"ui/button.{tone?.ToString().ToLowerInvariant() ?? "disabled"}"), IsSign = true });

    /// <summary>Its <c>Label</c> is the price.</summary>
    public static Box PricePlate(eCurrency currency, Caption price) =>
        Plate(Tone.Good, Icon(ItemPictures.IconOf(currency)), ButtonText(price));

    /// <summary>Lies over another plate while it applies.</summary>
    public static Box Covering(this Box plate)
    {
        plate.SceneObject.Require<Image>().BlocksPointer = true;
        return plate.Fill().Hidden();
    }

    /// <summary>A picture in front of a light.</summary>
    public static Box Lit(Image picture, Color light) =>
        Area("Lit", Picture("ui/glow").Colored(light.WithAlpha(0.55f)).Fill(-Gap.Large), picture.Fill());

    /// <summary>A chest on the shelf. It is named after its title.</summary>
    public static Button Chest(Caption title, Sprite? chest, Color light, Box facts, Box plate, out Box display)
    {
        var picture = Picture(null);
        picture.Sprite = chest;
        display = Lit(picture, light).Grow();
        return Clickable(Card(Heading(title), display, facts.Spaced(0f).Tall(96f), plate).Tall(ChestHeight))
            .Named(title.Text);
    }

    /// <summary>A package of a currency, for a grid of three columns. Its button's picture is the package's.</summary>
    public static Button Package(Box plate, out Label amount)
    {
        var button = Clickable(Card(amount = Heading(""), Picture(null).Tall(200f).As(out var picture), plate));
        button.Target = picture;
        return button.Padded(Gap.Small);
    }

    /// <summary>A wide card: a picture, what it is about, and something to press.</summary>
    public static Box Stall(string picture, Caption title, SceneObject details, Widget action) => Card(
        Row(
            Picture(picture, 220f),
            Column(Heading(title).Aligned(Anchor.Left), details).Spaced(Gap.Tiny).Aligned(Anchor.Left).Grow(),
            action.Wide(260f)));

    public static Box Gift(out Button take) => Stall(
        "shop/gift",
        Term("Shop/Gift"),
        CurrencyLabel("coin", $"{DailyShelf.Gift.amount}").Hug(),
        Button(Term("Common/Free"), Tone.Good).Named("Gift").Sounding("ui-reward").As(out take));

    /// <summary>A part on its frame, over its name and the copies that the player holds.</summary>
    public static Box Part(DragonEquipment card, Label amount) => Column(
            card.Framed(232f, dimsLocked: false).Holding(amount.At(Anchor.TopLeft, Gap.Small, -Gap.Tiny)),
            card.PartNameText = Figure("").AtSize(32f),
            card.StockBar())
        .Spaced(Gap.Tiny).Grow().With(card);

    /// <summary>The top of a dialog about one part, whose name belongs in the title.</summary>
    public static Box PartDetails(DragonEquipment card) => Row(
            card.Framed(280f, dimsLocked: false),
            Column(
                card.RarityLine().Hug(),
                card.PartDescriptionText = Body("").AtSize(TextSize.Note).Aligned(Anchor.Left),
                Row(Note(Term("Hangar/CopiesHeld")).OneLine(), card.StockBar().Grow()))
                .Spaced(Gap.Small).Aligned(Anchor.Left).Grow())
        .With(card);

    public static Image SoldOut() => Tag(Term("Shop/SoldOut"), Tone.Danger).At(Anchor.Center, y: 110f).Hidden();

    /// <summary>A line of what a chest holds.</summary>
    public static Box RarityRow(DragonPartRarity rarity, out Label amount) => Row(
        Figure($"{rarity}").AtSize(32f).Colored(Rarities.ColorOf((int)rarity)).Aligned(Anchor.Left).Grow(),
        amount = Figure("").AtSize(32f)).Spaced(Gap.Tiny);
}
