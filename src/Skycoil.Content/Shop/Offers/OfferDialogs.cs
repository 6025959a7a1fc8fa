/*
 * Builds the detail dialogs for a bundle and for a single part, and returns each as the popup
 * component on the area around its dialog. The caller still has to put that component's object
 * among its own dialogs. Bundle lays out a line for each reward slot of the popup, through
 * ListParts and ListCurrencies, and stores the line and its label in the popup's fields. Item
 * shows one card and leaves the selling to OfferTiles.Selling.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Hangar;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Offers;
using static Skycoil.Content.Shop.ShopTiles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Offers;

/// <summary>The dialogs that show a bundle or a part before it is bought, each under an object that stays active.</summary>
internal static class OfferDialogs
{
    private const float ThumbnailSize = 112f;
    private const float BuyWidth = 420f;

    public static BundleDetailPopup Bundle()
    {
        // The title, the picture and the buy label start empty; the popup receives all three
        // below.
        var dialog = Dialog("Bundle", "",
            Lit(Picture(null).As(out var picture), Palette.Brass).Tall(320f),
            Well().Spaced(Gap.Tiny).As(out var goods),
            Button("", Tone.Good).Named("Buy").Wide(BuyWidth).As(out var buy));

        var popup = new BundleDetailPopup
        {
            ViewObject = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            BuyButton = buy,
            BuyButtonText = buy.Label,
            HeadMapping = DragonParts.Heads,
            AugmentMapping = DragonParts.Augments,
            BundleNameText = dialog.Title,
            BundleImage = picture,
        };
        // Both calls append to the same well, so their order puts the parts above the currencies.
        ListParts(popup, goods);
        ListCurrencies(popup, goods);
        return Area("Bundle holder", dialog).Fill().SceneObject.Add(popup);
    }

    public static SpecialOfferItemDetailPopup Item()
    {
        var card = PartCards.Blank();
        // The price row starts empty inside the button, and Selling fills it with the costs below.
        var buy = Button(new Button(), Tone.Good, Row().As(out var price)).Named("Buy").Wide(BuyWidth);
        var dialog = Dialog("Offered part", "", PartDetails(card), buy);
        card.PartNameText = dialog.Title;

        return Area("Offered part holder", dialog).Fill().SceneObject.Add(new SpecialOfferItemDetailPopup
        {
            ViewObject = dialog.Closable().AsPopup().Unhurried(),
            CloseButton = dialog.CloseButton,
            SpecialOfferItemButton = OfferTiles.Selling(buy, card, price),
        });
    }

    /// <summary>
    /// A named part gets a card that the popup can fill, while a random one has only a frame and a
    /// text, with no card behind it. The lines appear in the order of these calls.
    /// </summary>
    private static void ListParts(BundleDetailPopup popup, Box list)
    {
        popup.RewardSpecialContent1 = Line(list, NamedPart(out popup.RewardSpecialContent1Equipment),
            out popup.RewardSpecialContent1DescriptionText);
        popup.RewardSpecialContent2 = Line(list, NamedPart(out popup.RewardSpecialContent2Equipment),
            out popup.RewardSpecialContent2DescriptionText);
        popup.RewardSpecialContent3 = Line(list, NamedPart(out popup.RewardSpecialContent3Equipment),
            out popup.RewardSpecialContent3DescriptionText);
        popup.RewardRandomContent1 = Line(list, RandomPart(), out popup.RewardRandomContent1DescriptionText);
        popup.RewardRandomContent2 = Line(list, RandomPart(), out popup.RewardRandomContent2DescriptionText);
    }

    private static void ListCurrencies(BundleDetailPopup popup, Box list)
    {
        popup.RewardNoAds = Line(list, Symbol("video"), out var noAds);
        // This label is not handed to the popup as the amounts are: its wording is fixed, so it
        // gets its term here. Require counts on Body having put a LocalizedText on the label.
        noAds!.SceneObject.Require<LocalizedText>().Term = "Offers/NoAdsMeaning";
        popup.RewardGem = Line(list, Symbol("gem"), out popup.RewardGemAmountText);
        popup.RewardCoin = Line(list, Symbol("coin"), out popup.RewardCoinAmountText);
        popup.RewardStar = Line(list, Symbol("star"), out popup.RewardStarAmountText);
        popup.RewardGemChestKey = Line(list, Symbol(ItemPictures.IconOf(eCurrency.GemChestKey)),
            out popup.RewardGemChestKeyAmountText);
        popup.RewardUltimateChestKey = Line(list, Symbol(ItemPictures.IconOf(eCurrency.UltimateChestKey)),
            out popup.RewardUltimateChestKeyAmountText);
    }

    /// <summary>
    /// Returns the whole row rather than the label, so that hiding a reward takes its thumbnail and
    /// its text away together.
    /// </summary>
    private static SceneObject Line(Box list, Image thumbnail, out Label? text)
    {
        var line = Row(thumbnail, text = Body("").Bold().Aligned(Anchor.Left).Grow());
        list.Holding(line);
        return line;
    }

    /// <summary>
    /// As wide as a part's thumbnail, so that the texts of parts and currencies start at the same
    /// distance from the left.
    /// </summary>
    private static Image Symbol(string icon) => Icon(icon).Sized(ThumbnailSize, 80f);

    /// <summary>
    /// The same card goes to the popup's field and onto the image, so data that the popup sets on
    /// it reaches this thumbnail.
    /// </summary>
    private static Image NamedPart(out DragonEquipment? card)
    {
        card = PartCards.Blank();
        return card.Framed(ThumbnailSize, dimsLocked: false).With(card);
    }

    private static Image RandomPart() => RarityFrame((int)DragonPartRarity.Rare, ThumbnailSize, Icon("help"));
}
