namespace Skycoil.Platform.Store;

public enum PurchaseFailure
{
    Cancelled,
    PaymentDeclined,
    ProductUnavailable,
    StoreUnavailable,

    /// <summary>An earlier purchase of the product has not been confirmed yet.</summary>
    StillPending,
}
