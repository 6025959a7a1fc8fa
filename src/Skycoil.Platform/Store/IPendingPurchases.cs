namespace Skycoil.Platform.Store;

/// <summary>The extension of a store that tells which purchases it is waiting to have confirmed.</summary>
public interface IPendingPurchases
{
    IReadOnlyList<string> PendingIds { get; }
}
