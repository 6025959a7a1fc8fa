/*
 * Reads the store's catalogue once and offers it to the rest of the program, also by name through
 * Resources. GemPackIds filters the catalogue without sorting, so the gem packs must stand in the
 * file from smallest to largest.
 */
using Skycoil.Content.Data;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;

namespace Skycoil.Content.Shop;

/// <summary>What the store sells.</summary>
public static class StoreCatalogue
{
    public const string File = "store/catalogue.json";
    public const string TestStoreFile = "store/test-store.json";

    public static ProductCatalog Loaded => field ??= DataFiles.Read<ProductCatalog>(File);

    public static QOZIapFakeStoreConfiguration TestStore =>
        DataFiles.Read<QOZIapFakeStoreConfiguration>(TestStoreFile);

    /// <summary>From the smallest to the largest.</summary>
    public static string[] GemPackIds =>
        [.. Loaded.Products.Where(entry => entry.Payout.Subtype == nameof(eCurrency.Gem)).Select(entry => entry.Id)];

    /// <summary>
    /// Registers a function, so the file isn't read until the catalogue is first asked for.
    /// </summary>
    public static void Register() => Resources.Register(ProductCatalog.AssetName, () => Loaded);
}
