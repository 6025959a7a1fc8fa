namespace Skycoil.Game.Model.Mods;

public partial class ModData
{
    /// <summary>The highest level while <see cref="ParameterData.ModMode"/> is 0.</summary>
    private const int FixedMaxLevel = 15;

    /// <summary>Three mods of one level are worth one of the next.</summary>
    private const int XpFactorPerLevel = 3;

    /// <summary>The class letter of each milestone.</summary>
    public static readonly string[] Classes = ["C", "B", "A", "S", "SS"];

    private static bool MilestonesUnlockSubStats => Parameter.Instance.Data.ModMode != 0;

    private static int[] MilestoneLevels => Parameter.Instance.Data.MainLevelAtMilestoneLevels;

    /// <summary>Stops at the top, as a stored level can be as large as a damaged account likes.</summary>
    public static int GetIntrinsicXp(int level)
    {
        var xp = 1;
        for (var reached = 1; reached < level && xp < int.MaxValue; reached++)
            xp = Saturating.Add(xp, (long)xp * (XpFactorPerLevel - 1));
        return xp;
    }

    /// <summary>What the mod is worth to another that absorbs it.</summary>
    public int GetXp() => Saturating.Add(GetIntrinsicXp(GetLevel()), GetExtraXp());

    public int GetMaxLevel() => MilestonesUnlockSubStats ? MilestoneLevels[^1] - 1 : FixedMaxLevel;

    public int GetMaxMilestoneLevel() => MilestonesUnlockSubStats ? SubStats.Count : (int)GetRarity() + 1;

    public int GetMilestoneLevel() => GetMilestoneLevelAtMainLevel(GetLevel());

    /// <summary>The index of the last milestone reached at the level.</summary>
    public int GetMilestoneLevelAtMainLevel(int level) =>
        Math.Min(Array.FindLastIndex(MilestoneLevels, begin => begin <= level), GetMaxMilestoneLevel());

    public int GetPreviousMilestone() => GetPreviousMilestoneAtMainLevel(GetLevel());

    /// <summary>The level at which the level's milestone began; 0 for the first.</summary>
    public int GetPreviousMilestoneAtMainLevel(int level) =>
        GetMilestoneLevelAtMainLevel(level) is > 0 and var milestone ? MilestoneLevels[milestone] : 0;

    public int GetNextMilestone() => GetNextMilestoneAtMainLevel(GetLevel());

    /// <summary>The level at which the next milestone begins; from the highest on, where that one began.</summary>
    public int GetNextMilestoneAtMainLevel(int level) =>
        MilestoneLevels[Math.Min(GetMilestoneLevelAtMainLevel(level) + 1, GetMaxMilestoneLevel())];

    public string GetModClass() => Classes[GetMilestoneLevel()];

    /// <summary>The level within the class, from 1.</summary>
    public int GetModClassLevel() => GetLevel() - Math.Max(GetPreviousMilestone(), 1) + 1;

    public bool IsModClassMaxLevel() => GetLevel() + 1 >= GetNextMilestone();

    public int GetUpgradeRequiredCoins() =>
        GetLevel() == GetMaxLevel() ? 0 : ModUpgradeCost.Instance.Data[(int)GetRarity()].RequiredCoins[GetLevel() - 1];
}
