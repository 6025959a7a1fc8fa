/*
 * Holds the store catalogue and the bundle book against each other: a product that pays a bundle
 * needs exactly one bundle of its id, and a bundle needs a product of its id. Run gathers the
 * bundles of shop and offers once and hands each product and bundle to its own check. It then
 * looks at what only the offers ask for: the sizes of the pack lists, the head that leads a pack
 * and the unlock rows of offered heads.
 */
using System.Globalization;
using Skycoil.Content.Dragon;
using Skycoil.Content.Shop;
using Skycoil.Content.Shop.Offers;
using Skycoil.Game.Shop.Offers;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;

namespace Skycoil.Content.Checks;

internal static class StoreCheck
{
    public static void Run(ContentReport report)
    {
        // The test store's settings have nothing to refer to; they only need to be readable.
        report.Guard(() => _ = StoreCatalogue.TestStore);
        var book = BundleBook.Loaded;
        BundleRow[] bundles = [.. book.InBundleShop(), .. book.InOffers()];
        foreach (var product in StoreCatalogue.Loaded.Products)
            CheckProduct(report.At(StoreCatalogue.File, product.Id), product, bundles);
        foreach (var bundle in bundles)
            CheckBundle(report.At(BundleBook.File, bundle.Id), bundle);

        var lists = report.AtFile(BundleBook.File);
        lists.Covers(book.Promoted, 1);
        lists.Covers(book.Ships, SpecialOffer.ShipPackCount);
        lists.Covers(book.Values, SpecialOffer.ValuePackCount);
        lists.Covers(book.OneTime, 1);
        // Take(1) adds only the first one-time pack, and nothing if that list is empty, which is
        // left to Covers above.
        foreach (var pack in book.Ships.Concat(book.OneTime.Take(1)))
        {
            // Only the first part is tested: a pack without parts fails, and so does one that
            // starts with an augment or with head 0.
            report.At(BundleBook.File, pack.Id)
                .That(pack.Parts is [{ IsHead: true, Id: > 0 }, ..], "must start with a named head");
        }

        foreach (var id in SpecialOffer.OfferedHeads)
        {
            report.At(BundleBook.OfferFile, $"head {id}")
                .That(BundleBook.Offer.DragonHeadUnlockSettings.TryGet(id, out _), "has no unlock row");
        }
    }

    private static void CheckProduct(EntryCheck check, ProductCatalog.Entry product, BundleRow[] bundles)
    {
        // The count includes the product itself, so 1 means unique; two entries of one id are both
        // reported.
        check.That(StoreCatalogue.Loaded.Products.Count(other => other.Id == product.Id) == 1, "is listed twice");
        check.That(!product.Id.Contains(','), "has a comma in its id");
        check.That(product.Price >= 0m, $"Price must be at least 0, not {product.Price.ToString(CultureInfo.InvariantCulture)}");
        // Bundles are matched by product id alone, so an id that occurs in both the shop and the
        // offers counts twice and fails.
        if (product.Payout is { Type: PayoutType.Resource, Subtype: QOZIapController.BundleSubtype })
            check.That(bundles.Count(bundle => bundle.Id == product.Id) == 1, "must be exactly one bundle");
        else if (check.That(
                     product.Payout.Type == PayoutType.Currency,
                     $"pays {product.Payout.Type}, which only a bundle may pay")
                 && check.AtLeast((float)product.Payout.Quantity, 1, "Quantity"))
            check.That(Enum.GetNames<eCurrency>().Contains(product.Payout.Subtype), "pays an unknown currency");
    }

    private static void CheckBundle(EntryCheck check, BundleRow bundle)
    {
        check.NamesSprite(bundle.Picture);
        check.That(StoreCatalogue.Loaded.Products.Any(product => product.Id == bundle.Id), "is not in the catalogue");
        foreach (var part in bundle.Parts)
        {
            var mapping = part.IsHead ? DragonParts.Heads : DragonParts.Augments;
            // Id 0 passes without a lookup; any other id must be found among the heads or the
            // augments, as the part's kind decides.
            check.That(part.Id == 0 || mapping.Find(part.Id) is not null, $"there is no {part.PartType} {part.Id}");
        }
    }
}
