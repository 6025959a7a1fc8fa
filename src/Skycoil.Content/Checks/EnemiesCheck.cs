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
        foreach (var (index, creature) in creatures.Index())
        {
            var entry = report.At(EnemyCatalogue.CreaturesFile, creature.Name);
            if (creatures.Take(index).FirstOrDefault(other => other.Id == creature.Id || other.Name == creature.Name)
                is { } first)
                entry.That(false, $"its id {creature.Id} or its name is taken by {first.Name}");
            entry.That(creature is { HitPoints: > 0, Radius: > 0 }, "it needs hit points and a radius");
            Builds(entry, creature.Template);
        }

        foreach (var (index, shot) in shots.Index())
        {
            var entry = report.At(EnemyCatalogue.ShotsFile, shot.Name);
            if (shots.Take(index).FirstOrDefault(other =>
                    (other.Type, other.Id) == (shot.Type, shot.Id) || other.Name == shot.Name) is { } first)
                entry.That(false, $"its id {shot.Type} {shot.Id} or its name is taken by {first.Name}");
            var mayCircle = shot.Curve != 0 || shot.Homing is { Strength: > 0, Duration: 0 };
            entry.That(!mayCircle || shot.Lifetime > 0, "it may circle for ever, and needs a lifetime");
            Builds(entry, shot.Template);
        }

        foreach (var (index, boss) in BossCatalogue.All.Index())
        {
            var entry = report.At(boss.File, boss.Sheet.Name);
            if (BossCatalogue.All.Take(index).FirstOrDefault(other => other.Sheet.Id == boss.Sheet.Id) is { } first)
                entry.That(false, $"its id {boss.Sheet.Id} is taken by {first.Sheet.Name}");
            Builds(entry, boss.Template);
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
