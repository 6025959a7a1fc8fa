namespace Skycoil.Playtesting.Soak;

/// <summary>The saves that the soak starts from.</summary>
internal static class SoakSave
{
    /// <summary>A returning player with three stages won and enough to buy for a long while.</summary>
    public static Dictionary<string, object?> Rich() => new()
    {
        ["DragonCollection"] = "[1,2,3]",
        ["EquipedDragon"] = DragonEquipedRecord.DefaultEquipedDragon,
        ["CurrentDragon"] = "H/1/1/2",
        ["Dragon2"] = "H/2/1/2,B/1/1/2",
        ["MapRecord"] = "1/1/3/0/5/2",
        ["BestMapRecord"] = "1/1/3/0/5/2",
        ["PlayingMapRecord"] = "1/1/3/0/5/2",
        ["UpgradeRecord"] = "H/1/0/5000,H/2/3/20,B/1/1/7",
        ["eCurrency.Coin"] = 5_000_000,
        ["eCurrency.Gem"] = 500_000,
        ["eCurrency.Energy"] = 50,
        ["eCurrency.GemChestKey"] = 2,
        ["StarsObtained"] = 6,
        ["StarsUsed"] = 1,
        ["VUJ_FLIGHT_COUNT"] = 4,
        ["QOZ_SESSION_COUNT"] = 3,
        ["QOZ_TUTORIAL_FUNNEL_STEPS"] = "[1,2,3,4]",
        ["PromotionPackagePopupShown"] = "once_wyrm",
        ["FreeChestLastBought"] = "2030-03-12T11:00:00",
    };

    /// <summary>Whether a balance or a stock has gone below zero; the first such key and its value.</summary>
    public static string? NegativeEntry(IReadOnlyDictionary<string, object> save) => save
        .Where(entry => entry.Value is int and < 0 && IsCurrency(entry.Key)
            || entry.Key == DragonUpgradeRecord.UpgradeRecordKey && entry.Value is string record && record.Contains('-'))
        .Select(entry => $"{entry.Key} = {entry.Value}")
        .FirstOrDefault();

    /// <summary>The same, for the settings of the run in this process.</summary>
    public static string? NegativeEntry() => NegativeEntry(Settings.Keys
        .Where(key => IsCurrency(key) || key == DragonUpgradeRecord.UpgradeRecordKey)
        .ToDictionary(key => key, key => Settings.GetString(key, "") is [_, ..] text ? text : (object)Settings.GetInt(key)));

    /// <summary>
    /// Whether a logged error is an exception that no code of the game expected. The backend's calls catch theirs, and
    /// answer with a refusal that the start goes on from.
    /// </summary>
    public static bool IsCrash(string error) =>
        error.Contains("Exception", StringComparison.Ordinal) && !error.Contains(".Attempt(", StringComparison.Ordinal);

    private static bool IsCurrency(string key) => key.StartsWith("eCurrency.", StringComparison.Ordinal);
}
