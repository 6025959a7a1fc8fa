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
        var (creatures, shots) = (EnemyCatalogue.Creatures, EnemyCatalogue.Shots);
        foreach (var creature in creatures)
        {
            var entry = report.At(EnemyCatalogue.CreaturesFile, creature.Name);
            entry.That(
                creatures.Count(other => other.Id == creature.Id || other.Name == creature.Name) == 1,
                "its id or its name is taken");
            entry.That(creature is { HitPoints: > 0, Radius: > 0 }, "it needs hit points and a radius");
            Builds(entry, creature.Template);
        }

        foreach (var shot in shots)
        {
            var entry = report.At(EnemyCatalogue.ShotsFile, shot.Name);
            entry.That(
                shots.Count(other => (other.Type, other.Id) == (shot.Type, shot.Id) || other.Name == shot.Name) == 1,
                "its id or its name is taken");
            var mayCircle = shot.Curve != 0 || shot.Homing is { Strength: > 0, Duration: 0 };
            entry.That(!mayCircle || shot.Lifetime > 0, "it may circle for ever, and needs a lifetime");
            Builds(entry, shot.Template);
        }

        foreach (var boss in BossCatalogue.All)
            Builds(report.At(boss.File, boss.Sheet.Name), boss.Template);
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
