namespace Skycoil.Platform.Store;

/// <param name="Products">What to sell.</param>
/// <param name="Mode">How the stand-in asks the player.</param>
/// <param name="UseTestStore">Marks every receipt as a test, so that no purchase counts as revenue.</param>
public sealed record StoreConfiguration(
    IReadOnlyList<ProductCatalog.Entry> Products, TestStoreMode Mode, bool UseTestStore);
