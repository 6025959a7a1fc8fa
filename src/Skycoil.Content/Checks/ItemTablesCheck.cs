/*
 * Checks the tables of mods and chests: stats, upgrade and decomposition amounts, cooldowns, drop
 * chances and rewards. The sizes that the mod tables need are worked out first, from the
 * milestones, the mod mode and the highest mod level, and the tables are then measured against
 * them. Rows and CheckStats do the work that several tables share.
 */
namespace Skycoil.Content.Checks;

internal static class ItemTablesCheck
{
    public static void Run(ContentReport report)
    {
        CheckMods(report);
        CheckChests(report);
    }

    private static void CheckMods(ContentReport report)
    {
        var tuning = Parameter.Instance.Data;
        var milestones = tuning.MainLevelAtMilestoneLevels;
        var parameter = report.AtTable(Parameter.AssetName, nameof(tuning.MainLevelAtMilestoneLevels));
        // There must be at least two milestones, the first no higher than 1, and none lower than
        // the one before. So 1, 5, 5, 10 passes, while a lone 1 or 2, 5 does not.
        var rises = milestones is [<= 1, .., _] && milestones.SequenceEqual(milestones.Order());
        // All that follows reads the milestones or a size taken from them, so a list of the wrong
        // shape ends the check of mods here.
        if (!parameter.That(rises, "must rise from 1"))
            return;

        var maxLevel = new ModData().GetMaxLevel();
        // In mode 0 the number of rarities bounds the sub-stats; in any other mode each milestone
        // after the first counts for one.
        var mostSubStats = tuning.ModMode == 0 ? ChestData.RarityCount : milestones.Length - 1;
        parameter.That(milestones[^1] > maxLevel, $"must end above the highest level, {maxLevel}");
        parameter.Covers(milestones, mostSubStats + 1);

        CheckStats(report, ModMainStat.AssetName, ModMainStat.Instance.Data, maxLevel, drawn: 1);

        // One sub-stat may win every milestone.
        CheckStats(report, ModSubStat.AssetName, ModSubStat.Instance.Data, mostSubStats + 1, drawn: mostSubStats);

        report.AtTable(ModStarMultiplier.AssetName).Covers(ModStarMultiplier.Instance.Data, ChestData.MaxModStar);
        // Going from level 1 to the highest takes one step fewer than there are levels.
        foreach (var (check, row) in Rows(report, ModUpgradeCost.AssetName, ModUpgradeCost.Instance.Data))
            check.Covers(row.RequiredCoins, maxLevel - 1);
        foreach (var (check, row) in Rows(report, ModDecomposition.AssetName, ModDecomposition.Instance.Data))
            check.Covers(row.CoinAmount, ChestData.MaxModStar);
    }

    private static void CheckStats<TStat>(
        ContentReport report, string table, IReadOnlyList<ModStatData<TStat>> rows, int levels, int drawn)
        where TStat : struct, Enum
    {
        // The last value of each stat enum is its count.
        var stats = Enum.GetValues<TStat>()[..^1];
        var whole = report.AtTable(table);
        // Comparing the whole sequence finds a missing, doubled or misplaced row alike.
        whole.That(rows.Select(row => row.Type).SequenceEqual(stats), "must have one row for each stat, in their order");
        whole.That(rows.Count(row => row.IsUsed) >= drawn, $"must have at least {drawn} stats in use");
        foreach (var row in rows)
            report.AtTable(table, row.Type).Covers(row.Values, levels);
    }

    private static void CheckChests(ContentReport report)
    {
        foreach (var (check, row) in Rows(report, ChestCooldown.AssetName, ChestCooldown.Instance.Data))
            check.AtLeast(row.Cooldown, 0);
        // This table needs only one row, in place of the one for each rarity that Rows asks for by
        // default.
        foreach (var (check, row) in Rows(report, ChestDropChance.AssetName, ChestDropChance.Instance.Data, count: 1))
            check.Weighs(row.DropChances, ChestData.RarityCount);

        var rewards = ChestReward.Instance.Data;
        report.AtTable(ChestReward.AssetName)
            .That(rewards.Length % ChestData.RarityCount == 0, "each level must have a row for each rarity");
        foreach (var (check, row) in Rows(report, ChestReward.AssetName, rewards))
        {
            check.Weighs(row.RarityDistributions, ChestData.RarityCount);
            check.Weighs(row.StarDistributions, ChestData.MaxModStar);
            check.Weighs(row.LevelDistributions, ChestData.MaxModLevel);
        }
    }

    /// <summary>The rows of a table that must have at least so many: unless said otherwise, one for each rarity.</summary>
    private static IEnumerable<(EntryCheck, T)> Rows<T>(
        ContentReport report, string table, T[] rows, int count = ChestData.RarityCount)
    {
        // The name is given because the caller's expression would be "rows", which is no member of
        // the table. The length is checked at once, but the rows are only paired with their checks
        // as the caller goes through them.
        report.AtTable(table).Covers(rows, count, "Data");
        return rows.Select((row, index) => (report.AtTable(table, $"row {index + 1}"), row));
    }
}
