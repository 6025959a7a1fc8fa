/*
 * Builds the dialog for the advertised bundle and the button that stands for it on the map. AddTo
 * reads the bundle's contents while building, showing the first as a large card through Head and
 * the rest as small ones through Augment, so the parts and amounts stay as they were at that time.
 * The popup and its CheckShowPromotionPackagePopup go on an area around the dialog, which is added
 * to the slot's dialogs. The button is only returned, and the caller has to place it.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Dragon;
using Skycoil.Content.Hangar;
using Skycoil.Content.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Promotion;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Offers;

/// <summary>The bundle that the world map advertises.</summary>
internal static class PromotionDialog
{
    private const float ButtonSize = 200f;

    /// <summary>Returns the button for the map. It is hidden until the promotion is due.</summary>
    public static Button AddTo(MenuSlot slot)
    {
        var bundle = BundleBook.Advertised;
        // The bundle needs at least one content, and the head must come first. Of three contents,
        // the first is the head and the other two are augments; with only one, the row of augments
        // is empty.
        var (head, augments) = (bundle.SpecialContents[0], bundle.SpecialContents[1..]);
        var dialog = Dialog("Promoted pack", "",
            Head(head),
            Row([.. augments.Select(Augment)]),
            Row(CurrencyLabel("gem", $"{bundle.Gem}"), CurrencyLabel("coin", $"{bundle.GetCoin()}")).Spaced(Gap.Huge),
            Note(Term("Offers/TrialHint")),
            Row(
                Button(Term("Offers/Try"), Tone.Quiet, icon: "play").Named("Try").Grow().As(out var trial),
                Button("", Tone.Good).Named("Buy").Grow().As(out var buy)));

        var picture = Picture(null);
        // The sprite comes straight from the bundle, so the picture is created without a name to
        // look up.
        picture.Sprite = bundle.Sprite;
        var open = Clickable(Area("Promotion", picture.Fill()).Sized(ButtonSize, ButtonSize)).Hidden()
            .Holding(Tag("", Tone.Good).At(Anchor.Bottom, y: -Gap.Medium).As(out var name));

        var popup = new PromotionPackagePopup
        {
            SpecialBundle = bundle,
            HeadMapping = DragonParts.Heads,
            AugmentMapping = DragonParts.Augments,
            TryShipMap = Campaign.Loaded[Campaign.TrialMapName],
            Popup = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            PromotionButton = open,
            TrialButton = trial,
            BuyButton = buy,
            PromotionButtonText = name.Label,
            BuyButtonText = buy.Label,
        };
        // The title is set each time the dialog starts to appear, so it takes the package name as
        // it is then and not as it was during building.
        popup.Popup.OnStartAppear.Wire(() => dialog.Title.Text = bundle.PackageName);
        slot.Dialogs.Holding(
            Area("Promotion holder", dialog).Fill().With(popup, new CheckShowPromotionPackagePopup { Popup = popup }));
        return open;
    }

    private static Box Head(SpecialContent content)
    {
        var card = PartCards.Blank();
        var head = Row(
            Framed(card, content, 320f),
            Column(
                card.PartNameText = Title("").Aligned(Anchor.Left),
                card.RarityLine().Hug(),
                card.PartDescriptionText = Body("").AtSize(TextSize.Note).Aligned(Anchor.Left))
                .Spaced(Gap.Tiny).Aligned(Anchor.Left).Grow());
        return Showing(head, card, content);
    }

    /// <summary>
    /// A smaller form of Head: the card gets a name label, but no rarity line and no description.
    /// </summary>
    private static SceneObject Augment(SpecialContent content)
    {
        var card = PartCards.Blank();
        var name = card.PartNameText = Figure("").AtSize(TextSize.Note);
        return Showing(Well(Framed(card, content, 180f), name).Grow(), card, content);
    }

    /// <summary>
    /// The amount is printed for a single piece too, so 1 reads "x1" and 3 reads "x3".
    /// </summary>
    private static Image Framed(DragonEquipment card, SpecialContent content, float size) =>
        card.Framed(size, dimsLocked: false)
            .Holding(Figure($"x{content.Amount}").At(Anchor.BottomRight, -Gap.Small, Gap.Tiny));

    /// <summary>
    /// Comes last for a card: the callers have already given it its frame and labels, so SetData
    /// finds them in place. The card goes on the holder, and the same holder is returned so that
    /// the call can stand inside a layout.
    /// </summary>
    private static Box Showing(Box holder, DragonEquipment card, SpecialContent content)
    {
        holder.With(card);
        card.SetData(content.PartType, content.Id);
        return holder;
    }
}
