using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Model.Mods;

/// <summary>
/// An item that a ship equips. The backend keeps only its core and the kinds of its stats; every value is rolled from
/// its seed, and so comes out the same each time it is read.
/// </summary>
public partial class ModData : ItemBase
{
    public const string ClassName = "Mod";

    private const string ItemIdPrefix = "Mod_";
    private const string InternalDataKey = "InternalData";
    private const string SubStatsKey = "SubStats";

    /// <summary>Held for the length of each change, by the mod itself or by the ship that equips it.</summary>
    public readonly HashLock<object> m_Modify = new(strict: true);

    private ModInternalData InternalData;
    private ModType ModType;
    private ModMainStatType MainStat;
    private List<ModSubStatType> SubStats = [];

    public ModData() => m_Modify.Released += () => EVENT_Modified?.Invoke();

    /// <summary>Raised after a level-up or a craft has changed the mod.</summary>
    public event Action? LevelIncreased;

    /// <summary>Raised at the end of each change, whatever its outcome.</summary>
    public event Action? EVENT_Modified;

    public enum ModRarity
    {
        Common,
        Rare,
        Epic,
        Legendary,
    }

    /// <summary>Set on the materials of a dry-run craft, so that screens leave them out.</summary>
    public bool Hidden { get; set; }

    public override string ItemId => $"{ItemIdPrefix}{MainStat}";

    public int SubStatCount => SubStats.Count;

    /// <summary>The kinds of the sub-stats come from the shared generator, not from the seed.</summary>
    public static ModData Create(ModMainStatType mainStat, int seed, ModRarity rarity, int star, int level)
    {
        var mod = new ModData();
        mod.Set(mainStat, new(seed, rarity, star, level, ExtraXp: 0), CreateRandomSubStats(rarity));
        return mod;
    }

    public int GetSeed() => InternalData.Seed;

    public ModRarity GetRarity() => InternalData.Rarity;

    public int GetStar() => InternalData.Star;

    public int GetLevel() => InternalData.Level;

    public int GetExtraXp() => InternalData.ExtraXp;

    public ModType GetModType() => ModType;

    public ModMainStatType GetMainStat() => MainStat;

    public IReadOnlyList<ModSubStatType> GetSubStats() => SubStats;

    public ModSubStatType GetSubStat(int index) => SubStats[index];

    public void Set(ModMainStatType mainStat, ModInternalData internalData, IEnumerable<ModSubStatType> subStats)
    {
        MainStat = mainStat;
        InternalData = internalData;
        SubStats = [.. subStats];
        Init();
    }

    public override Dictionary<string, string> GetCustomData() => CustomDataOf(InternalData, SubStats);

    public override void UpdateFromDataSource(RetrievedItemData itemData, IReadOnlyDictionary<string, string>? customData)
    {
        base.UpdateFromDataSource(itemData, customData);
        ParseEnumFromString(RetrievedItemId.Replace(ItemIdPrefix, ""), out ModMainStatType mainStat);
        if (mainStat is < 0 or >= ModMainStatType.Max)
            throw new InvalidOperationException($"Invalid mod main stat type {RetrievedItemId}.");

        var stored = Required(customData);
        Set(mainStat, ReadCore(stored), SavedJson.Require<ModSubStatType[]>(stored[SubStatsKey]));
    }

    public override string ToString()
    {
        var subStats = string.Join(", ", SubStats.Select((stat, i) => $"{stat} (Lv {SubStatLevels[i]})"));
        return $"{{{GetRarity()} {new string('*', GetStar())} {MainStat} (Lv {GetLevel()}) [{subStats}]}}";
    }

    private static Dictionary<string, string> CustomDataOf(ModInternalData core, List<ModSubStatType> subStats) => new()
    {
        [InternalDataKey] = ToString(core),
        [SubStatsKey] = ToString(subStats),
    };

    private static ModInternalData ReadCore(IReadOnlyDictionary<string, string> stored)
    {
        if (stored.TryGetValue(InternalDataKey, out var text))
        {
            ParseValue(text, out ModInternalData core);
            return core;
        }

        // Older mods keep each value under a key of its own.
        ParseValue(stored["Seed"], out int seed);
        ParseValue(stored["Rarity"], out ModRarity rarity);
        ParseValue(stored["Star"], out int star);
        ParseValue(stored["Level"], out int level);
        return new(seed, rarity, star, level, ExtraXp: 0);
    }

    private static List<ModSubStatType> CreateRandomSubStats(ModRarity rarity)
    {
        var candidates = ModSubStat.Instance.Data.Where(row => row.IsUsed).Select(row => row.Type).ToList();
        var left = candidates.Count;
        var count = MilestonesUnlockSubStats ? MilestoneLevels.Length - 1 : (int)rarity + 1;
        List<ModSubStatType> picks = [];
        while (picks.Count < count)
            picks.Add(Utility.PickRandomAndSwap(candidates, ref left));
        return picks;
    }
}
