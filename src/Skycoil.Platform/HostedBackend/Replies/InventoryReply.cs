namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>A player's items, and the balance of every currency by its code.</summary>
public sealed record InventoryReply(IReadOnlyList<ItemInstance> Items, IReadOnlyDictionary<string, int> Balances);
