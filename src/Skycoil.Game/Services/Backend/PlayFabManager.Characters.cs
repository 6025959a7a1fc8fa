/*
 * Sets out the character operations of the backend and answers them for one that holds no
 * characters: reads find nothing, and each async operation raises its own error event through
 * Refuse and yields false. QOZPlayFabManager overrides the virtual methods to keep dragons, and
 * its overrides raise the success events.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Services.Backend;

public partial class PlayFabManager
{
    public readonly Signal EVENT_GetAllUsersCharactersSuccess = new();
    public readonly ServerError EVENT_GetAllUsersCharactersError = new();
    public readonly CharacterEvent EVENT_CreateCharacterSuccess = new();
    public readonly ServerError EVENT_CreateCharacterError = new();
    public readonly CharacterEvent EVENT_UpdateCharacterSuccess = new();
    public readonly ServerError EVENT_UpdateCharacterError = new();
    public readonly CharacterEvent EVENT_DeleteCharacterSuccess = new();
    public readonly ServerError EVENT_DeleteCharacterError = new();

    public virtual int GetUserCharacterCount() => 0;

    /// <summary>A new list, which the caller may keep or change.</summary>
    public virtual List<T> GetCharacters<T>() where T : CharacterBase => [];

    /// <summary>
    /// An override that returns true must set the character, since the attribute lets callers skip
    /// the null check.
    /// </summary>
    public virtual bool TryGetCharacter<T>(string instanceId, [NotNullWhen(true)] out T? character)
        where T : CharacterBase
    {
        character = null;
        return false;
    }

    public virtual Task<bool> GetAllUsersCharactersAsync() => Refuse(EVENT_GetAllUsersCharactersError);

    public virtual Task<bool> CreateCharacterAsync(CharacterBase item) => Refuse(EVENT_CreateCharacterError);

    public virtual Task<bool> UpdateCharacterAsync(CharacterBase item) => Refuse(EVENT_UpdateCharacterError);

    public virtual Task<bool> DeleteCharacterAsync(CharacterBase item) => Refuse(EVENT_DeleteCharacterError);

    /// <summary>
    /// Drops the result, so a caller learns the outcome from the events alone.
    /// </summary>
    public void RequestAllUsersCharacters() => GetAllUsersCharactersAsync().Forget();
}
