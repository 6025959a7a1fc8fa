/*
 * Describes a character without its data, which Account.Character holds beside it.
 */
namespace Skycoil.Platform.HostedBackend.Replies;

public sealed record CharacterEntry(string CharacterId, string CharacterName, string CharacterType);
