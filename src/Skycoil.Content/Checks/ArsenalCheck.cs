/*
 * Checks each gun's row, then looks up by name the guns that each head needs, and writes what is
 * wrong into the report.
 */
using Skycoil.Content.Guns;

namespace Skycoil.Content.Checks;

/// <summary>Every gun can be built and fired, and every head has the guns that it needs.</summary>
internal static class ArsenalCheck
{
    public static void Run(ContentReport report)
    {
        // Heads count from 1, and the entry at 0 is left out: five entries give heads 1 to 4.
        var heads = Enumerable.Range(1, EvolvePassiveSettings.Instance.DragonEvolvePassives.Count() - 1).ToList();
        var ultimates = heads.Select(Arsenal.Ultimate).ToHashSet();
        foreach (var (name, (file, row)) in Arsenal.Guns)
            row.Check(report.At(file, name), firesOnce: ultimates.Contains(name));

        foreach (var head in heads)
        {
            var entry = report.At("guns", $"head {head}");
            entry.That(Arsenal.Guns.ContainsKey(Arsenal.HeadGun(head)), "has no gun");
            entry.That(Arsenal.Guns.ContainsKey(Arsenal.Ultimate(head)), "has no ultimate");
            // Fails both ways: a promised gun that is missing, and a gun that no passive promises.
            entry.That(
                Arsenal.Guns.ContainsKey(Arsenal.EvolvedGun(head)) == Arsenal.EvolvesAt(head).HasValue,
                "must have an evolved gun exactly when one of its passives promises it");
        }
    }
}
