namespace Skycoil.Platform.Store;

/// <summary>The products that the game asks the store to sell, in order.</summary>
public sealed class ProductCatalog
{
    public const string AssetName = "Product Catalog";

    public Entry[] Products = [];

    /// <param name="Id">Holds no comma.</param>
    /// <param name="Title">The store adds the app's name to it.</param>
    /// <param name="Price">In the store's currency.</param>
    /// <param name="Payout">What its buyer gets.</param>
    public sealed record Entry(string Id, string Title, decimal Price, Payout Payout);
}
