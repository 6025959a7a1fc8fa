/*
 * Reads the bundles and the special offer from two data files and turns the authored rows into the
 * bundle objects that the shop works with. Loaded and Offer each read their file on first use and
 * keep the result, and Offer draws on Loaded because Complete fills it from the book. Each row
 * hands out one cached bundle, so lists that overlap share the same objects.
 */
using Skycoil.Content.Data;
using Skycoil.Content.Dragon;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Offers;

namespace Skycoil.Content.Shop.Offers;

/// <summary>All bundles, by where they are sold.</summary>
public sealed record BundleBook(
    BundleRow[] Promoted,
    BundleRow[] OneTime,
    BundleRow[] Recurring,
    BundleRow[] Ships,
    BundleRow[] Values,
    BundleRow Stars,
    BundleRow NoAds)
{
    public const string File = "store/bundles.json";
    public const string OfferFile = "store/special-offer.json";

    public static BundleBook Loaded => field ??= DataFiles.Read<BundleBook>(File);

    public static SpecialOffer Offer => field ??= Loaded.Complete(DataFiles.Read<SpecialOffer>(OfferFile));

    /// <summary>The one that the world map advertises.</summary>
    public static SpecialBundle Advertised => Loaded.OneTime[0].ToBundle();

    public static SpecialBundle[] BundlesOf(IEnumerable<BundleRow> rows) => [.. rows.Select(row => row.ToBundle())];

    public BundleRow[] InBundleShop() => [.. Promoted, .. OneTime, .. Recurring];

    /// <summary>
    /// The order is fixed: with three ships and two values there are seven rows, with Stars at
    /// index 5 and NoAds at 6.
    /// </summary>
    public BundleRow[] InOffers() => [.. Ships, .. Values, Stars, NoAds];

    /// <summary>
    /// Changes the given offer in place and returns it, so whatever the file holds for these
    /// members is overwritten.
    /// </summary>
    private SpecialOffer Complete(SpecialOffer offer)
    {
        offer.SpecialBundles = BundlesOf(InOffers());
        offer.ShipPackBundles = BundlesOf(Ships);
        offer.ValuePackBundles = BundlesOf(Values);
        offer.StarPackBundle = Stars.ToBundle();
        offer.NoAdsPackBundle = NoAds.ToBundle();
        offer.HeadMapping = DragonParts.Heads;
        offer.AugmentMapping = DragonParts.Augments;
        offer.DragonHeadUnlockSettings = DragonHeadUnlockSettings.Instance;
        offer.DragonAugmentUnlockSettings = DragonAugmentUnlockSettings.Instance;
        offer.ZoneCoinMultiplier = ZoneCoinMultiplier.Instance;
        return offer;
    }
}
