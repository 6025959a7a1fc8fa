/*
 * Lists, reads, edits, grants and deletes the characters of the logged-in player. Reading goes
 * through Read, and editing through Change, which saves the account after the work.
 * Account.CharacterOf refuses an unknown id, and a refused call saves nothing.
 */
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Platform.HostedBackend.StandIn;

// Nobody can read another player's data here, so a write's permission and tags are not kept.
public sealed partial class LocalBackend
{
    public void GetCharacters(string playerId, Handlers<IReadOnlyList<CharacterEntry>> answer) =>
        Read(playerId, answer, account => account.Characters.ConvertAll(character => character.Entry));

    public void GetCharacterData(
        string playerId, string characterId, Handlers<IReadOnlyDictionary<string, string>> answer) =>
        Read(playerId, answer, account => account.CharacterOf(characterId).Data);

    /// <summary>
    /// The change names no player, so the null id makes it act on the caller's own account.
    /// </summary>
    public void UpdateCharacterData(CharacterDataChange change, Handlers<Done> answer) =>
        Change(playerId: null, answer, account =>
            Edit(account.CharacterOf(change.CharacterId).Data, change.Data, change.KeysToRemove));

    public void GrantCharacter(string playerId, string name, string type, Handlers<string> answer) =>
        Change(playerId, answer, account =>
        {
            // Characters draw ids from the same counter as players and items, so an id is unique
            // across all three.
            var entry = new CharacterEntry(_store.NewId(), name, type);
            account.Characters.Add(new(entry, []));
            return entry.CharacterId;
        });

    public void DeleteCharacter(string playerId, string characterId, Handlers<Done> answer) =>
        Change(playerId, answer, account => { account.Characters.Remove(account.CharacterOf(characterId)); });
}
