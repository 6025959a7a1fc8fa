namespace Skycoil.Platform.Store;

/// <summary>Sells products for real money.</summary>
public interface IStoreService
{
    /// <summary>The client hears of the outcome on a later frame, and after that of purchases still pending.</summary>
    void Initialize(IStoreClient client, StoreConfiguration configuration);
}
