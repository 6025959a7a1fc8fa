namespace Skycoil.Platform.HostedBackend;

/// <summary>What to write into, and remove from, the data of one character.</summary>
public sealed record CharacterDataChange(
    string CharacterId,
    IReadOnlyDictionary<string, string>? Data,
    DataPermission Permission = DataPermission.Private,
    IReadOnlyList<string>? KeysToRemove = null,
    IReadOnlyDictionary<string, string>? CustomTags = null);
