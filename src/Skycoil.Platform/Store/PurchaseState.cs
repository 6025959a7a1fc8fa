namespace Skycoil.Platform.Store;

public enum PurchaseState
{
    Complete,

    /// <summary>The store reports it again at every start, until it is confirmed.</summary>
    Pending,
}
