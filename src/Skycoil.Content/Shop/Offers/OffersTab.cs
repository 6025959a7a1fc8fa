/*
 * Builds the offers page: a scrolling shelf with the special offers on top, then the banner, then
 * the one-time and recurring bundles. Build makes empty grids and gives their transforms, with
 * templates for the tiles, to two controllers on the slot's scene, one of them prepared by Offers.
 * Both controllers share the bundle template and the bundle detail popup. A StoreShutter on the
 * outer area shows either the shelf or a notice that the store is closed.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Offers;
using Skycoil.Game.Shop.Store;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Offers;

/// <summary>The shop's tab of special offers and store bundles.</summary>
internal static class OffersTab
{
    /// <summary>
    /// The padding at the top of a section's grid, which keeps the first row of tiles clear of the
    /// heading in its corner.
    /// </summary>
    private const float HeadingHeight = 84f;

    public static Widget Build(ShopSlot slot)
    {
        var (details, tile) = (OfferDialogs.Bundle(), new Template("Bundle", OfferTiles.Bundle));
        var (offers, once, always) = (Grid(2), Section("Offers/Once"), Section("Offers/Always"));
        var banner = OfferTiles.Banner();
        var book = BundleBook.Loaded;

        // Added once here, although both controllers use it; Offers receives it as an argument and
        // must not add it again.
        slot.Dialogs.Holding(details.SceneObject);
        slot.Scene.Add(Offers(slot, offers, tile, details));
        // The first list is the other three joined. Since rows cache their bundles, a promoted
        // bundle is the same object in SpecialBundles and in PromotedPacks, and can be matched by
        // identity.
        slot.Scene.Add(new SpecialBundleController
        {
            SpecialBundles = BundleBook.BundlesOf(book.InBundleShop()),
            PromotedPacks = BundleBook.BundlesOf(book.Promoted),
            OneTimePacks = BundleBook.BundlesOf(book.OneTime),
            RecurringPacks = BundleBook.BundlesOf(book.Recurring),
            SpecialBundleButtonTemplate = tile,
            PromotedPackButton = banner,
            OneTimePacksContainer = once.Transform,
            RecurringPacksContainer = always.Transform,
            BundleDetailPopup = details,
            ChestRewardPopup = slot.Reveal,
        });

        var header = Row(
            Title(Term("Offers/Special")).AtSize(TextSize.Heading).Aligned(Anchor.Left).Grow(),
            Figure(Term("Offers/Renewal")).AtSize(TextSize.Smallest));
        var shelf = Scrolling(Column(header, offers, Blank(0f), banner.SceneObject, once, always).Spaced(Gap.Small));
        var closed = Body(Term("Shop/StoreClosed")).Outlined();
        // The shelf and the notice fill the same area, one over the other, so only one of them may
        // be active at a time.
        return Area("Offers shelf", shelf.Fill(), closed.Fill())
            .With(new StoreShutter { Open = shelf, Closed = closed });
    }

    /// <summary>The heading lies inside the grid, so that it goes when the grid is hidden.</summary>
    private static Box Section(string term) => Grid(2).Padded(new(0f, HeadingHeight, 0f, 0f))
        .Holding(Title(Term(term)).AtSize(TextSize.Heading).At(Anchor.TopLeft));

    /// <summary>
    /// Also puts the part dialog among the slot's dialogs. The controller it returns does not
    /// belong to a scene yet, so the caller has to add it.
    /// </summary>
    private static SpecialOfferController Offers(
        ShopSlot slot, Box container, Template bundleTile, BundleDetailPopup details)
    {
        var partDetails = OfferDialogs.Item();
        slot.Dialogs.Holding(partDetails.SceneObject);
        return new()
        {
            SpecialOffer = BundleBook.Offer,
            SpecialOfferContainer = container.Transform,
            SpecialBundleButtonTemplate = bundleTile,
            SpecialOfferItemButtonTemplate = new("Part offer", OfferTiles.Item),
            VideoForGemsButtonTemplate = OfferTiles.Video(eCurrency.Gem, "shop/gems-1"),
            VideoForCoinsButtonTemplate = OfferTiles.Video(eCurrency.Coin, "shop/coins-1"),
            VideoForEnergyButtonTemplate = OfferTiles.Video(eCurrency.Energy, "icons/energy"),
            VideoForStarsButtonTemplate = OfferTiles.Video(eCurrency.Star, "shop/bundle-stars"),
            BundleDetailPopup = details,
            SpecialOfferItemDetailPopup = partDetails,
            ChestRewardPopup = slot.Reveal,
        };
    }

    /// <summary>Says that the store is closed in place of showing nameless packs.</summary>
    private sealed class StoreShutter : Component
    {
        public required SceneObject Open;
        public required SceneObject Closed;

        /// <summary>
        /// Checked every frame, so a store that becomes ready later opens the shelf without a
        /// rebuild. The component sits on the area around both objects, and hiding either one
        /// leaves it running.
        /// </summary>
        protected override void OnLateFrame() =>
            (Open.Active, Closed.Active) = (QOZIapController.IsInitialized, !QOZIapController.IsInitialized);
    }
}
