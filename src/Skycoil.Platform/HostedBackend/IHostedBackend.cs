using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Platform.HostedBackend;

/// <summary>
/// The service that keeps accounts and what they own. Every call but a login or a registration acts for the player who
/// is logged in when it is made, and is refused if it names another.
/// </summary>
public interface IHostedBackend
{
    /// <summary>Null before the first login. A login that fails leaves it as it is.</summary>
    LoginReply? Login { get; }

    /// <summary>
    /// Whether the last change of an account failed because the accounts can't be written where they are kept, which
    /// trying again soon does not mend.
    /// </summary>
    bool CannotStore => false;

    void LogInWithCustomId(string titleId, string customId, bool createAccount, Handlers<LoginReply> answer);

    void LogInWithDevice(string titleId, DeviceIdentity device, bool createAccount, Handlers<LoginReply> answer);

    void LogInWithEmail(string titleId, string email, string password, Handlers<LoginReply> answer);

    void LogInWithUserName(string titleId, string userName, string password, Handlers<LoginReply> answer);

    void LogInWithToken(
        string titleId, AccountProvider provider, string? token, bool createAccount, Handlers<LoginReply> answer);

    /// <summary>Makes a new player, and logs nobody in.</summary>
    void Register(string titleId, string userName, string email, string password, Handlers<LoginReply> answer);

    /// <summary>In UTC.</summary>
    void GetTime(Handlers<DateTime> answer);

    void GetUserData(string playerId, Handlers<IReadOnlyDictionary<string, string>> answer);

    /// <summary>A null removes its key.</summary>
    void UpdateUserData(IReadOnlyDictionary<string, string?> changes, Handlers<Done> answer);

    void GetInventory(Handlers<InventoryReply> answer);

    /// <summary>Replies with the uses that remain. An item with none left is gone.</summary>
    void ConsumeItem(string itemInstanceId, int count, Handlers<int> answer);

    void AddCurrency(string code, int amount, Handlers<BalanceReply> answer);

    void SubtractCurrency(string code, int amount, Handlers<BalanceReply> answer);

    void GetCharacters(string playerId, Handlers<IReadOnlyList<CharacterEntry>> answer);

    void GetCharacterData(string playerId, string characterId, Handlers<IReadOnlyDictionary<string, string>> answer);

    void UpdateCharacterData(CharacterDataChange change, Handlers<Done> answer);

    void GetCatalog(Handlers<IReadOnlyList<CatalogEntry>> answer);

    // The rest are trusted functions: they run on the service, so that the client needs no key of its own.

    /// <summary>Grants nothing for an id that the catalogue lacks. An empty version means the default one.</summary>
    void GrantItem(
        string catalogVersion,
        string playerId,
        string itemId,
        IReadOnlyDictionary<string, string>? customData,
        Handlers<IReadOnlyList<ItemInstance>> answer);

    void UpdateItemData(ItemDataChange change, Handlers<Done> answer);

    void RevokeItem(string playerId, string itemInstanceId, Handlers<Done> answer);

    /// <summary>Replies with the new character's id.</summary>
    void GrantCharacter(string playerId, string name, string type, Handlers<string> answer);

    void DeleteCharacter(string playerId, string characterId, Handlers<Done> answer);

    void DeletePlayer(string playerId, Handlers<Done> answer);
}
