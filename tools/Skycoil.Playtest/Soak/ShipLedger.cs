using System.Globalization;
using System.Text.Json;
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// What the ships scene's changes move: coins, gems, tickets, the stored count of chest wizards, the stored general
/// upgrades, the ships, and how many of each chest and mod the player owns, told apart by the seed that makes each one
/// its own. Values are compared as texts.
/// </summary>
internal static class ShipLedger
{
    public const string Coins = "coins";
    public const string Gems = "gems";
    public const string Tickets = "tickets";
    public const string Wizards = "ChestWizard";
    public const string Upgrades = GeneralUpgrade.UserDataKey;

    /// <summary>A count of wizards, or upgrades, that were never stored.</summary>
    private const string Unstored = "unstored";

    private static readonly Dictionary<string, string> CurrencyCodes =
        new() { ["CO"] = Coins, ["GE"] = Gems, ["TK"] = Tickets };

    /// <summary>The ledger of the run in this process, as the backend last answered.</summary>
    public static Dictionary<string, string> OfRun()
    {
        var backend = PlayFabManager.Required;
        var ledger = new Dictionary<string, string>
        {
            [Coins] = Text(backend.GetCurrency(eCurrency.Coin)),
            [Gems] = Text(backend.GetCurrency(eCurrency.Gem)),
            [Tickets] = Text(backend.GetCurrency(eCurrency.Ticket)),
            [Wizards] = backend.TryGetUserData(Wizards, out string? count) && count is not null ? count : Unstored,
            [Upgrades] = backend.TryGetUserData(Upgrades, out string? upgrades) && upgrades is not null ? upgrades : Unstored,
        };
        foreach (var item in backend.GetItems<ItemBase>())
            Count(ledger, KeyOf(item.ItemId, item.GetCustomData()), 1);
        foreach (var ship in backend.GetCharacters<ShipData>())
            Count(ledger, ShipKey(ship.CharacterType), 1);
        return ledger;
    }

    /// <summary>The ledger of the one player in the ships scene's backend file of the data folder.</summary>
    public static Dictionary<string, string> Of(string dataFolder)
    {
        using var file = new SqliteSaveFile(Path.Combine(dataFolder, "ships", "backend.db"));
        var account = file.Read().Values.OfType<string>()
            .Where(text => text.StartsWith('{'))
            .Select(text => JsonSerializer.Deserialize<StoredAccount>(text)!)
            .Single();
        var ledger = account.Balances.Where(balance => CurrencyCodes.ContainsKey(balance.Key))
            .ToDictionary(balance => CurrencyCodes[balance.Key], balance => Text(balance.Value));
        ledger.TryAdd(Coins, "0");
        ledger.TryAdd(Gems, "0");
        ledger.TryAdd(Tickets, "0");
        ledger[Wizards] = account.UserData.GetValueOrDefault(Wizards, Unstored);
        ledger[Upgrades] = account.UserData.GetValueOrDefault(Upgrades, Unstored);
        foreach (var item in account.Items)
            Count(ledger, KeyOf(item.ItemId, item.CustomData), 1);

        // A ship whose data was never written locks the player out of an account that can't mend it.
        foreach (var ship in account.Characters)
            Count(ledger, ShipKey(ship.Entry.CharacterType) + (ship.Data.ContainsKey("EquipedMods") ? "" : " without its mods"), 1);
        return ledger;
    }

    public static string ShipKey(string characterType) => $"ship {characterType}";

    /// <summary>The ledger with chests and mods counted by kind, whatever their seeds.</summary>
    public static Dictionary<string, string> ByKind(IReadOnlyDictionary<string, string> ledger)
    {
        var kinds = new Dictionary<string, string>();
        foreach (var (key, value) in ledger)
        {
            if (key.IndexOf(' ', StringComparison.Ordinal) is > 0 and var end && !key.StartsWith(ShipKey(""), StringComparison.Ordinal))
                Count(kinds, key[..end], int.Parse(value, CultureInfo.InvariantCulture));
            else
                kinds[key] = value;
        }

        return kinds;
    }

    public static string KeyOf(ItemBase item) => KeyOf(item.ItemId, item.GetCustomData());

    /// <summary>A mod by its core, which holds its seed; a chest by its seed. A craft's new sub-stats are left out.</summary>
    public static string KeyOf(string itemId, IReadOnlyDictionary<string, string>? data) =>
        $"{itemId} {data?.GetValueOrDefault("InternalData") ?? data?.GetValueOrDefault("Seed")}";

    /// <summary>Moves a count or a balance; a count that reaches nothing leaves the ledger.</summary>
    public static void Count(Dictionary<string, string> ledger, string key, int by)
    {
        var now = (ledger.TryGetValue(key, out var text) ? int.Parse(text, CultureInfo.InvariantCulture) : 0) + by;
        if (now == 0 && key is not (Coins or Gems or Tickets))
            ledger.Remove(key);
        else
            ledger[key] = Text(now);
    }

    /// <summary>What is different between two ledgers, key by key.</summary>
    public static string Difference(IReadOnlyDictionary<string, string> from, IReadOnlyDictionary<string, string> to) =>
        string.Join(", ", from.Keys.Union(to.Keys)
            .Where(key => from.GetValueOrDefault(key) != to.GetValueOrDefault(key))
            .Select(key => $"{key} {from.GetValueOrDefault(key) ?? "none"} → {to.GetValueOrDefault(key) ?? "none"}"));

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed record StoredAccount(
        Dictionary<string, string> UserData,
        Dictionary<string, int> Balances,
        List<ItemInstance> Items,
        List<StoredCharacter> Characters);

    private sealed record StoredCharacter(CharacterEntry Entry, Dictionary<string, string> Data);
}
