namespace Skycoil.Platform.Social;

/// <param name="Amount">The price.</param>
/// <param name="Currency">An ISO code, such as "USD".</param>
/// <param name="Parameters">Details, by name.</param>
public sealed record SocialPurchase(decimal Amount, string Currency, IReadOnlyDictionary<string, string> Parameters);
