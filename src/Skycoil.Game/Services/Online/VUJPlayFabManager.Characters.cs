/*
 * Keeps a local mirror of the player's ships, by character id, in step with the backend. Loading
 * lists the characters, fetches each ship's data and mirrors it; creating, updating and deleting
 * go to the backend first and touch the mirror or raise success only after its answer. Requests go
 * through ReplyWait, so failures come back as false and not as exceptions from the reply handlers.
 * Lookups read the mirror alone and see nothing before a load or a creation.
 */
using System.Diagnostics.CodeAnalysis;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Game.Services.Online;

public partial class VUJPlayFabManager
{
    private readonly Dictionary<string, CharacterBase> m_CharacterDict = [];

    public override int GetUserCharacterCount() => m_CharacterDict.Count;

    public override List<T> GetCharacters<T>() => [.. m_CharacterDict.Values.OfType<T>()];

    /// <summary>
    /// False both for an unknown id and for a character that is not a T.
    /// </summary>
    public override bool TryGetCharacter<T>(string instanceId, [NotNullWhen(true)] out T? character) where T : class =>
        (character = m_CharacterDict.GetValueOrDefault(instanceId) as T) is not null;

    public override async Task<bool> GetAllUsersCharactersAsync()
    {
        IReadOnlyList<CharacterEntry> listed = [];
        var answered = await ReplyWait.For<IReadOnlyList<CharacterEntry>>(
            answer => Service.GetCharacters(Player, answer), reply => listed = reply, EVENT_GetAllUsersCharactersError);
        if (!answered)
            return false;

        // The ships are fetched side by side. If one fails, the result is false and success is not
        // raised, yet the others stay mirrored. A player without ships counts as a success.
        var loaded = await Task.WhenAll(listed.Where(IsShip).Select(GetCharacterAsync));
        return !loaded.Contains(false) && ReplyWait.Survives(EVENT_GetAllUsersCharactersSuccess.Raise);

        static bool IsShip(CharacterEntry entry) =>
            entry.CharacterType.StartsWith(ShipData.CharacterTypePrefix, StringComparison.Ordinal);
    }

    public override async Task<bool> CreateCharacterAsync(CharacterBase item)
    {
        var (id, type) = ("", item.CharacterType);
        // The grant returns only the new id, and the type doubles as the name. The data needs a
        // second request, so the creation can fail halfway.
        var granted = await ReplyWait.For<string>(
            answer => Service.GrantCharacter(Player, type, type, answer), reply => id = reply, EVENT_CreateCharacterError);
        if (!granted)
            return false;

        var data = item.GetCustomData();
        if (!await WriteCharacterAsync(id, data, onWritten: null, EVENT_CreateCharacterError))
        {
            // A character without its data would make every later load fail. One that stays on the backend is
            // mirrored all the same, so that the change it belongs to is seen half done and is taken back later.
            if (!await ReplyWait.For<Done>(answer => Service.DeleteCharacter(Player, id, answer)))
                ReplyWait.Survives(() => Mirror(id, type, type, data ?? []));
            return false;
        }

        return ReplyWait.Survives(() =>
        {
            // The item must take its id before listeners see it, as later updates and deletions
            // address the backend by that id.
            item.UpdateFromDataSource(new(id, type, type), data);
            m_CharacterDict.Add(id, item);
            EVENT_CreateCharacterSuccess.Raise(item);
        });
    }

    /// <summary>
    /// The event is raised as part of the reply, so a listener that throws also makes the result
    /// false, although the data has been written.
    /// </summary>
    public override Task<bool> UpdateCharacterAsync(CharacterBase item) => WriteCharacterAsync(
        item.CharacterId, item.GetCustomData(), _ => EVENT_UpdateCharacterSuccess.Raise(item), EVENT_UpdateCharacterError);

    public override Task<bool> DeleteCharacterAsync(CharacterBase item) => ReplyWait.For<Done>(
        answer => Service.DeleteCharacter(Player, item.CharacterId, answer),
        _ =>
        {
            // Removed only once the backend has confirmed, so a refused deletion leaves the ship
            // usable.
            m_CharacterDict.Remove(item.CharacterId);
            EVENT_DeleteCharacterSuccess.Raise(item);
        },
        EVENT_DeleteCharacterError);

    private static Task<bool> WriteCharacterAsync(
        string id, Dictionary<string, string>? data, Action<Done>? onWritten, ServerError error) =>
        ReplyWait.For(
            answer => Service.UpdateCharacterData(new(id, data, DataPermission.Public), answer), onWritten, error);

    private async Task<bool> GetCharacterAsync(CharacterEntry listed)
    {
        var data = await GetCharacterDataAsync(listed.CharacterId);
        // Null data means the fetch failed, and then nothing is mended or written. Mended gives
        // null when the data can stay as it is.
        if (data is not null && ShipData.Mended(data) is { } mended)
        {
            // Cut off between its grant and the write of its data, before any mod could be fitted to it.
            var stored = await WriteCharacterAsync(listed.CharacterId, mended, onWritten: null, EVENT_UpdateCharacterError);
            Log.Warning(stored
                ? $"{listed.CharacterType} {listed.CharacterId} was stored without its mods, and is stored with none now."
                : $"{listed.CharacterType} {listed.CharacterId} was stored without its mods, and is mended in memory only, until the next login.");
            // Used even when storing it failed, so that the ship still loads for this session.
            data = mended;
        }

        return data is not null && ReplyWait.Survives(
            () => Mirror(listed.CharacterId, listed.CharacterType, listed.CharacterName, data));
    }

    /// <summary>Only ships are characters, each in a record of its own.</summary>
    private void Mirror(string id, string type, string name, IReadOnlyDictionary<string, string> data)
    {
        var ship = new ShipData();
        ship.UpdateFromDataSource(new(id, type, name), data);
        // A ship already mirrored under this id stays, so a repeated load neither replaces the
        // object others hold nor refreshes it.
        m_CharacterDict.TryAdd(id, ship);
    }

    private async Task<IReadOnlyDictionary<string, string>?> GetCharacterDataAsync(string characterId)
    {
        IReadOnlyDictionary<string, string>? data = null;
        // The outcome is not needed: data stays null unless a reply came. No error signal is
        // passed, so a failure here is only logged.
        await ReplyWait.For<IReadOnlyDictionary<string, string>>(
            answer => Service.GetCharacterData(Player, characterId, answer), reply => data = reply);
        return data;
    }
}
