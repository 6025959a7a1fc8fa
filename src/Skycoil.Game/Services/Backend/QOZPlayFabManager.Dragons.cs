using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Skycoil.Game.Services.Backend;

public sealed partial class QOZPlayFabManager
{
    public const string DragonCollectionKey = "DragonCollection";
    public const string DragonCharacterKey = "Dragon";

    /// <summary>By head id.</summary>
    private readonly OrderedDictionary<int, DragonShipData> m_Dragons = [];

    /// <summary>The key of the dragon text that is kept for an owned head.</summary>
    public static string DragonKey(int headId) => $"{DragonCharacterKey}{headId}";

    public override int GetUserCharacterCount() => m_Dragons.Count;

    public override List<T> GetCharacters<T>() => [.. m_Dragons.Values.OfType<T>()];

    /// <summary>A dragon's instance id is its head's id.</summary>
    public override bool TryGetCharacter<T>(string instanceId, [NotNullWhen(true)] out T? character) where T : class
    {
        character = m_Dragons.GetValueOrDefault(int.Parse(instanceId, CultureInfo.InvariantCulture)) as T;
        return character is not null;
    }

    public override Task<bool> GetAllUsersCharactersAsync() => Attempt(EVENT_GetAllUsersCharactersError, () =>
    {
        foreach (var headId in SavedJson.Require<int[]>(StoredCollection()))
        {
            if (headId <= 0)
                throw new FormatException($"There is no head {headId}.");
            m_Dragons.Add(headId, LoadDragon(headId));
        }

        EVENT_GetAllUsersCharactersSuccess.Raise();
    });

    public override Task<bool> CreateCharacterAsync(CharacterBase item) =>
        ChangeDragon(item, "create", EVENT_CreateCharacterSuccess, EVENT_CreateCharacterError, dragon =>
        {
            // Throws for a head that is already held, before its stored dragon can be overwritten.
            m_Dragons.Add(dragon.HeadData.id, dragon);
            StoreDragon(dragon);
            StoreCollection();
        });

    public override Task<bool> UpdateCharacterAsync(CharacterBase item) =>
        ChangeDragon(item, "update", EVENT_UpdateCharacterSuccess, EVENT_UpdateCharacterError, StoreDragon);

    public override Task<bool> DeleteCharacterAsync(CharacterBase item) =>
        ChangeDragon(item, "delete", EVENT_DeleteCharacterSuccess, EVENT_DeleteCharacterError, dragon =>
        {
            Settings.Delete(DragonKey(dragon.HeadData.id));
            m_Dragons.Remove(dragon.HeadData.id);
            StoreCollection();
        });

    private static Task<bool> ChangeDragon(
        CharacterBase item, string verb, CharacterEvent success, ServerError error, Action<DragonShipData> change)
    {
        if (item is not DragonShipData dragon)
            return Refuse(error, $"Cannot {verb} character of type {item.GetType().Name}, expected DragonShipData");

        return Attempt(error, () =>
        {
            change(dragon);
            success.Raise(dragon);
        });
    }

    /// <summary>A damaged text costs the player that head's augment choice, but neither the head nor any other.</summary>
    private static DragonShipData LoadDragon(int headId)
    {
        var headAlone = DragonSerializer.HeadAlone(headId);
        var text = Settings.GetString(DragonKey(headId), headAlone);
        try
        {
            return DragonShipData.FromText(text);
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException)
        {
            SaveRepair.SetAside(DragonKey(headId));

            // The hangar reads the stored text too.
            Settings.SetString(DragonKey(headId), headAlone);
            return DragonShipData.FromText(headAlone);
        }
    }

    private static void StoreDragon(DragonShipData dragon) =>
        Settings.SetString(DragonKey(dragon.HeadData.id), dragon.ToText());

    /// <summary>A collection stored as a number would read as absent, and the player would be taken for a new one.</summary>
    private static string StoredCollection() => Settings.HasKey(DragonCollectionKey)
        ? Settings.GetString(DragonCollectionKey, "?")
        : "[]";

    private void StoreCollection() => Settings.SetString(DragonCollectionKey, SavedJson.Write(m_Dragons.Keys.ToArray()));
}
