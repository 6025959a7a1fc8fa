namespace Skycoil.Platform.Store;

/// <summary>A store that has started.</summary>
public interface IStore
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>The store asks the player, and tells its client of the outcome.</summary>
    void StartPurchase(string productId);

    /// <summary>Closes a pending purchase. False if it isn't pending, so that nothing can be granted twice.</summary>
    bool TryConfirm(Product product);
}
