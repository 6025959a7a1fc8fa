using System.Globalization;
using System.Text.RegularExpressions;
using Skycoil.Game.Services.Transfer;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// The stored keys that a purchase moves: balances, upgrades and dragons. Energy is left out, since it fills by
/// itself. Values are compared as texts.
/// </summary>
public static partial class Ledger
{
    private const string Energy = "eCurrency.Energy";

    public static bool Holds(string key) =>
        key.StartsWith("eCurrency.", StringComparison.Ordinal) && key != Energy
        || key is DragonUpgradeRecord.UpgradeRecordKey or "DragonCollection" or "MapRecord" or "BestMapRecord"
        || DragonKey().IsMatch(key);

    /// <summary>The ledger of the run in this process, as the last commit left it on the disk.</summary>
    public static Dictionary<string, string> OfRun() => Settings.Keys.Where(Holds).ToDictionary(
        key => key,
        key => Settings.GetString(key, "") is [_, ..] text ? text : $"{Settings.GetInt(key)}");

    /// <summary>What loading the JSON of a transfer code writes, by key; a null deletes the key.</summary>
    /// <exception cref="System.Text.Json.JsonException">The JSON is not that of a code.</exception>
    public static Dictionary<string, string?> ChangesOf(string json) =>
        SavedJson.Require<DataSuitePopup.Data>(json).ToChanges().ToDictionary(
            change => change.Key, change => Convert.ToString(change.Value, CultureInfo.InvariantCulture));

    public static Dictionary<string, string> Of(IReadOnlyDictionary<string, object> save) => save
        .Where(entry => Holds(entry.Key))
        .ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);

    /// <summary>What is wrong with a purchase that was cut off between two ledgers; null if it is whole or absent.</summary>
    /// <remarks>Whole is a balance that went down together with something else that changed.</remarks>
    public static string? HalfPurchase(
        IReadOnlyDictionary<string, string> before, IReadOnlyDictionary<string, string> after)
    {
        var changed = before.Keys.Union(after.Keys)
            .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
            .ToList();
        if (changed.Count == 0)
            return null;

        var paid = changed.Where(key => IsLower(after.GetValueOrDefault(key), before.GetValueOrDefault(key))).ToList();
        if (paid.Count > 0 && changed.Count > paid.Count)
            return null;

        var changes = changed.Select(key => $"{key} {before.GetValueOrDefault(key)} → {after.GetValueOrDefault(key)}");
        return $"half a purchase: {string.Join(", ", changes)}";
    }

    /// <summary>What is wrong with an import that was cut off; null if the disk holds all of it or none.</summary>
    public static string? HalfImport(
        IReadOnlyDictionary<string, string?> before, IReadOnlyDictionary<string, string?> code,
        IReadOnlyDictionary<string, string> after)
    {
        bool Matches(IReadOnlyDictionary<string, string?> side) =>
            code.Keys.All(key => side.GetValueOrDefault(key) == after.GetValueOrDefault(key));

        if (Matches(before) || Matches(code))
            return null;

        var mixed = code.Keys.Where(key => after.GetValueOrDefault(key) != code[key])
            .Select(key => $"{key} is {after.GetValueOrDefault(key)}, not {code[key]}");
        return $"half an import: {string.Join(", ", mixed)}";
    }

    private static bool IsLower(string? now, string? then) =>
        int.TryParse(now, CultureInfo.InvariantCulture, out var lower)
        && int.TryParse(then, CultureInfo.InvariantCulture, out var higher) && lower < higher;

    [GeneratedRegex(@"^Dragon\d+$")]
    private static partial Regex DragonKey();
}
