namespace Skycoil.Platform.HostedBackend;

/// <summary>What to write into, and remove from, the custom data of one item.</summary>
public sealed record ItemDataChange(
    string PlayerId,
    string? CharacterId,
    string ItemInstanceId,
    IReadOnlyDictionary<string, string>? Data,
    IReadOnlyList<string>? KeysToRemove = null);
