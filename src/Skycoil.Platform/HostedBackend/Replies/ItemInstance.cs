namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>One item that a player owns. An item that is never used up has no remaining uses.</summary>
public sealed record ItemInstance(
    string ItemInstanceId,
    string ItemClass,
    string ItemId,
    DateTime? PurchaseDate,
    int? RemainingUses,
    Dictionary<string, string> CustomData,
    string? UnitCurrency = null,
    int UnitPrice = 0);
