namespace Skycoil.Platform.Store;

/// <summary>How the store presents a product to this player.</summary>
public sealed record ProductMetadata(string Title, decimal Price, string PriceText, string IsoCurrencyCode);
