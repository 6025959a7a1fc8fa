namespace Skycoil.Platform.Store;

/// <summary>Something that the store sells.</summary>
public sealed record Product(string Id, ProductMetadata Metadata)
{
    public Payout Payout { get; init; } = new(PayoutType.Other);

    /// <summary>The store's proof of a purchase, as JSON; null until the product has been bought.</summary>
    public string? Receipt { get; init; }

    /// <summary>Tells one purchase of the product from another; null until the product has been bought.</summary>
    public string? TransactionId { get; init; }

    /// <summary>
    /// The game was told of this purchase before, and confirmed it, in a run whose grant of it did not reach the disk.
    /// </summary>
    public bool ConfirmedBefore { get; init; }
}
