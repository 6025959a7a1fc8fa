namespace Skycoil.Game.Model.Records;

/// <summary>A vessel that the player owns. It is not stored until <see cref="CreateAsync"/>.</summary>
public abstract class CharacterBase : BackendRecord
{
    public static ICharacterDataSource? DataSource { get; set; }

    public string CharacterId { get; private set; } = "";

    public string CharacterName { get; private set; } = "";

    /// <summary>The type as last read from the backend.</summary>
    public string RetrievedCharacterType { get; private set; } = "";

    /// <summary>The type under which the backend keeps this character.</summary>
    public abstract string CharacterType { get; }

    /// <summary>A listener for one type of record. Each call makes a new one: keep it to unsubscribe.</summary>
    public static Action<CharacterBase> Filtered<T>(Action<T>? action) where T : CharacterBase => character =>
    {
        if (character is T wanted)
            action?.Invoke(wanted);
    };

    public void UpdateFromDataSource(
        RetrievedCharacterData characterData, IReadOnlyDictionary<string, string>? customData)
    {
        CharacterId = characterData.CharacterId ?? CharacterId;
        CharacterName = characterData.CharacterName ?? CharacterName;
        RetrievedCharacterType = characterData.CharacterType ?? RetrievedCharacterType;
        UpdateCustomCharacterData(characterData, customData);
    }

    public virtual async Task<bool> CreateAsync() => await OrRefused(DataSource?.CreateCharacterAsync(this));

    public virtual async Task<bool> UpdateAsync() => await OrRefused(DataSource?.UpdateCharacterAsync(this));

    public virtual async Task<bool> DeleteAsync() => await OrRefused(DataSource?.DeleteCharacterAsync(this));

    protected virtual void UpdateCustomCharacterData(
        RetrievedCharacterData characterData, IReadOnlyDictionary<string, string>? customData)
    {
    }
}
