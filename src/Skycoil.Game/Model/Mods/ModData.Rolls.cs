/*
 * Derives a mod's family, seeds and stat values from its stored core, main stat and sub-stat
 * kinds. Init draws three seeds from the mod's own seed, and each starts a separate stream, so a
 * longer main-stat roll can't shift the sub-stat rolls. The rolls cover levels and milestones not
 * yet reached, and the getters then read the finished lists. Init must run again after the core or
 * the stat kinds change, as Set does.
 */
namespace Skycoil.Game.Model.Mods;

// Stored mods are rolled anew whenever they are read: a change to the order of these draws changes what players own.
public partial class ModData
{
    /// <summary>By level, from 1.</summary>
    private readonly List<float> MainStatValues = [];

    /// <summary>
    /// One draw per step between levels; StarMultiplier.Lerp turns it into a multiplier.
    /// </summary>
    private readonly List<float> MainStatStarMultiplierNormalizedValues = [];

    /// <summary>For each milestone, the index of the sub-stat that gains a level there.</summary>
    private readonly List<int> SubStatAddLevels = [];

    private readonly List<float> SubStatStarMultiplierNormalizedValues = [];
    /// <summary>
    /// Parallel to SubStats, as is SubStatValues; 0 marks a sub-stat still locked.
    /// </summary>
    private readonly List<int> SubStatLevels = [];
    private readonly List<float> SubStatValues = [];
    private int MainStatValueRandomSeed;
    private int SubStatLevelRandomSeed;
    private int SubStatValueRandomSeed;

    /// <summary>Each step of growth is scaled by a draw from this range.</summary>
    private FloatRange StarMultiplier =>
        GetStar() == 0 ? 1f : ModStarMultiplier.Instance.Data[GetStar() - 1].GetRange(GetRarity());

    public float GetMainStatValue() => MainStatValues[GetLevel() - 1];

    public IReadOnlyList<float> GetSubStatValues() => SubStatValues;

    public int GetSubStatLevel(int index) => SubStatLevels[index];

    public float GetSubStatValue(int index) => SubStatValues[index];

    /// <summary>Works out everything that follows from what is stored. Leaves the shared generator as it was.</summary>
    public void Init()
    {
        // The text before the underscore names the family, so Shield_CollisionDodgeRateUp gives
        // Shield.
        ModType = Enum.TryParse($"{MainStat}".Split('_')[0], out ModType family) ? family : ModType.Attacker;
        InitSeeds();
        RebuildMainStat();
        RebuildSubStats();
        RebuildSubStatValues();
    }

    private static void Roll<T>(List<T> rolls, int seed, int count, Func<int, T> draw)
    {
        using var scope = new RandomScope(seed);
        rolls.Clear();
        for (var i = 0; i < count; i++)
            rolls.Add(draw(i));
    }

    private void InitSeeds()
    {
        using var scope = new RandomScope(GetSeed());
        MainStatValueRandomSeed = RandomScope.FreshSeed();
        SubStatLevelRandomSeed = RandomScope.FreshSeed();
        SubStatValueRandomSeed = RandomScope.FreshSeed();
    }

    private void RebuildMainStat()
    {
        // Fifteen levels take fourteen steps, as level 1 is the base itself.
        Roll(MainStatStarMultiplierNormalizedValues, MainStatValueRandomSeed, GetMaxLevel() - 1, _ => Rng.Value());

        var row = ModMainStat.Instance.Data[(int)MainStat];
        var growth = 1f;
        MainStatValues.Clear();
        MainStatValues.Add(row.Base);
        foreach (var (step, roll) in MainStatStarMultiplierNormalizedValues.Index())
        {
            // Step 0 leaves level 1 and so reads entry 1. Shares add up rather than compound: with
            // base 10, multiplier 1 and shares of 0.1 and 0.2, the values run 10, 11, 13.
            growth += StarMultiplier.Lerp(roll) * row.Values[step + 1];
            MainStatValues.Add(growth * row.Base);
        }
    }

    private void RebuildSubStats()
    {
        var milestones = GetMaxMilestoneLevel();
        Roll(SubStatAddLevels, SubStatLevelRandomSeed, milestones, SubStatToRaise);
        Roll(SubStatStarMultiplierNormalizedValues, SubStatValueRandomSeed, milestones, _ => Rng.Value());

        // In mode 0 one sub-stat may be raised repeatedly; otherwise milestone i unlocks sub-stat
        // i.
        int SubStatToRaise(int milestone) => MilestonesUnlockSubStats ? milestone : Rng.Range(0, SubStats.Count);
    }

    private void RebuildSubStatValues()
    {
        var rows = ModSubStat.Instance.Data;
        SubStatLevels.Clear();
        SubStatValues.Clear();
        foreach (var stat in SubStats)
        {
            SubStatLevels.Add(MilestonesUnlockSubStats ? 0 : 1);
            SubStatValues.Add(MilestonesUnlockSubStats ? 0f : rows[(int)stat].Base);
        }

        // Only milestones already reached count; at index 0 the starting values stand.
        for (var milestone = 0; milestone < GetMilestoneLevel(); milestone++)
        {
            var raised = SubStatAddLevels[milestone];
            var row = rows[(int)SubStats[raised]];
            var levelBefore = SubStatLevels[raised]++;
            var multiplier = StarMultiplier.Lerp(SubStatStarMultiplierNormalizedValues[milestone]);
            // Unlocking adds the base alone. With base 10, a level 1 share of 0.2 and multiplier
            // 1.5, the next raise adds 3.
            SubStatValues[raised] += levelBefore == 0 ? row.Base : multiplier * row.Values[levelBefore] * row.Base;
        }
    }
}
