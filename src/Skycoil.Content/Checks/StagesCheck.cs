/*
 * Holds the weapon drop table against the stage with the most waves and each of its rows against
 * the weapon levels, and wants at least one daily and one trial stage.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Game.Battle.Maps;

namespace Skycoil.Content.Checks;

/// <summary>Patterns and stages check their own entries as they are read; this adds what concerns them all.</summary>
internal static class StagesCheck
{
    private const int WeaponLevels = 4;

    public static void Run(ContentReport report)
    {
        var maps = Campaign.Loaded.Maps.Maps;
        var rows = WeaponDropChance.Instance!.Data;
        // The longest stage sets the need: with stages of 10 and 15 waves, 15 is asked of the
        // rows.
        report.AtTable(WeaponDropChance.AssetName).Covers(rows, maps.Max(map => map.WaveSettings.Length), "Data");
        foreach (var (index, row) in rows.Index())
            report.AtTable(WeaponDropChance.AssetName, $"wave {index + 1}").Weighs(row.DropChances, WeaponLevels);

        report.AtFile("stages").That(maps.Any(map => map.Alt != 0), "there is no daily stage");
        report.AtFile("stages").That(maps.Any(map => map.Name == Campaign.TrialMapName), "there is no trial stage");
    }
}
