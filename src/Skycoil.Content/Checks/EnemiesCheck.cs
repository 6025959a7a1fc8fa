using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Battle.Enemies;

namespace Skycoil.Content.Checks;

/// <summary>
/// Every creature and shot can be told from the others and built, and no shot can keep a wave waiting.
/// </summary>
internal static class EnemiesCheck
{
    public static void Run(ContentReport report)
    {
        foreach (var creature in EnemyCatalogue.Creatures)
        {
            var entry = report.At(EnemyCatalogue.CreaturesFile, creature.Name);
            entry.That(creature is { HitPoints: > 0, Radius: > 0 }, "it needs hit points and a radius");
            Builds(entry, creature.Template);
        }

        foreach (var shot in EnemyCatalogue.Shots)
        {
            var entry = report.At(EnemyCatalogue.ShotsFile, shot.Name);
            var mayCircle = shot.Curve != 0 || shot.Homing is { Strength: > 0, Duration: 0 };
            entry.That(!mayCircle || shot.Lifetime > 0, "it may circle for ever, and needs a lifetime");
            Builds(entry, shot.Template);
        }

        foreach (var boss in BossCatalogue.All)
            Builds(report.At(boss.File, boss.Sheet.Name), boss.Template);

        TakenOnce(
            report, EnemyCatalogue.Creatures, creature => (EnemyCatalogue.CreaturesFile, creature.Name, $"{creature.Id}"));
        TakenOnce(report, EnemyCatalogue.Shots, shot => (EnemyCatalogue.ShotsFile, shot.Name, $"{shot.Type} {shot.Id}"));
        TakenOnce(report, BossCatalogue.All, boss => (boss.File, boss.Sheet.Name, $"{boss.Sheet.Id}"));
    }

    /// <summary>The rules find an entry by its id, and the data by its name, so each belongs to one entry.</summary>
    private static void TakenOnce<T>(
        ContentReport report, IReadOnlyList<T> entries, Func<T, (string File, string Name, string Id)> keys)
    {
        var named = entries.Select(keys).ToList();
        foreach (var (index, (file, name, id)) in named.Index())
        {
            var entry = report.At(file, name);
            if (named.Take(index).FirstOrDefault(other => other.Id == id) is { Name: { } holder })
                entry.That(false, $"its id {id} is taken by {holder}");
            if (named.Take(index).FirstOrDefault(other => other.Name == name) is { File: { } first } earlier)
            {
                var where = first == file ? "" : $" in {first}";
                entry.That(false, $"its name is taken by the one with id {earlier.Id}{where}");
            }
        }
    }

    private static void Builds(EntryCheck entry, Template template)
    {
        try
        {
            template.Build();
        }
        catch (KeyNotFoundException missingAsset)
        {
            entry.That(false, missingAsset.Message);
        }
    }
}
