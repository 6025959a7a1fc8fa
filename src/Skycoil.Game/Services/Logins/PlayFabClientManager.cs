/*
 * Static front to the backend client that login components report to and the game listens to. A
 * login component passes its reply to LoginResult, which raises OnClientLogin; player id and
 * entity are then read live from the client, not kept here. The last login method is kept in
 * Settings. The character calls send one request each and answer through events or the log.
 */
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Z3R;

/// <summary>Knows who is logged in to the hosted backend, and tells the game of every login.</summary>
public static class PlayFabClientManager
{
    public const string LastLoginMethodKey = "Z3R_SuccessLogged";

    public delegate void OnGetAllUsersCharacters(IReadOnlyList<CharacterEntry> characters);

    public delegate void OnGetAllUsersError(string error);

    public static event Action? OnClientLogin;

    public static event OnGetAllUsersCharacters? EVENT_GetAllUsersCharacters;

    public static event OnGetAllUsersError? EVENT_GetAllUsersError;

    /// <summary>What item grants name; empty for the default catalogue.</summary>
    public static string CatalogVersion { get; set; } = "";

    /// <summary>
    /// Null until a first list arrives. A failed request leaves the earlier list in place.
    /// </summary>
    public static IReadOnlyList<CharacterEntry>? m_ListUsersCharactersResult { get; private set; }

    public static string? PlayFabId => Service.Login?.PlayerId;

    /// <summary>
    /// Throws before a login, whereas PlayFabId is then null.
    /// </summary>
    public static EntityKey entityKey =>
        Service.Login?.Entity ?? throw new InvalidOperationException("Player haven't login.");

    /// <summary>
    /// The number is what is stored, so reordering the enum would change the meaning of saved
    /// values.
    /// </summary>
    public static ePlayFabLoginMethod WasSuccessLogged => (ePlayFabLoginMethod)Settings.GetInt(LastLoginMethodKey);

    private static IHostedBackend Service => BackendServices.Client;

    public static void SetLastLoginMethod(ePlayFabLoginMethod method) =>
        Settings.SetInt(LastLoginMethodKey, (int)method);

    public static void LoginResult(LoginReply reply)
    {
        Log.Info($"Login success {SavedJson.Write(reply.Entity)}");
        // Runs the listeners before LoginResult returns, and so before the login component records
        // its method: they still see the previous one.
        OnClientLogin?.Invoke();
    }

    public static void GetAllUsersCharacters() => Service.GetCharacters(PlayFabId ?? "", new(
        characters =>
        {
            // Stored first, so that listeners find the same list in the property.
            m_ListUsersCharactersResult = characters;
            EVENT_GetAllUsersCharacters?.Invoke(characters);
        },
        error => EVENT_GetAllUsersError?.Invoke(error)));

    public static void GetCharacterData() => Service.GetCharacterData(entityKey.Id, "Ship1", new(_ => { }, Log.Error));

    public static void UpdateCharacterData(
        string characterId,
        Dictionary<string, string>? data,
        List<string>? keysToRemove = null,
        Dictionary<string, string>? customTags = null) =>
        Service.UpdateCharacterData(
            new(characterId, data, KeysToRemove: keysToRemove, CustomTags: customTags), new(_ => { }, Log.Error));
}
