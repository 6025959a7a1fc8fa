namespace Skycoil.Platform.Store;

/// <summary>The game, as the store sees it. Every call comes on the main thread.</summary>
public interface IStoreClient
{
    void OnStoreReady(IStore store, IStoreExtensions extensions);

    void OnStoreFailed(StoreFailure reason, string? message);

    /// <summary>The player has paid.</summary>
    PurchaseState OnPurchaseReported(Product product);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);

    /// <summary>With why, in words that the player can be shown.</summary>
    void OnPurchaseFailed(string productId, PurchaseFailure reason, string description) =>
        OnPurchaseFailed(productId, reason);
}
