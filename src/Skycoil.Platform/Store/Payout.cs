namespace Skycoil.Platform.Store;

/// <summary>What the buyer of a product is owed. The store only carries it; the game gives it a meaning.</summary>
public sealed record Payout(PayoutType Type, string Subtype = "", double Quantity = 0);
