using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Battle.Patterns;

namespace Skycoil.Content.Checks;

/// <summary>Every boss can be built, told from the others, hit and killed, and every one of its guns fires.</summary>
internal static class BossesCheck
{
    public static void Run(ContentReport report)
    {
        // The bosses read the stages, which stop on a creature that they can't find by name: such as one whose name
        // another has taken, which the creatures' check tells.
        var bosses = BossCatalogue.All.Select(boss => (boss, (int?)null)).ToList();
        foreach (var (boss, _) in bosses)
        {
            var entry = report.At(boss.File, boss.Sheet.Name);
            entry.Above(boss.Sheet.HitPoints, 0);
            if (entry.That(boss.Sheet.Hull.Length > 0, "its Hull has no circle, so nothing can hit it"))
            {
                foreach (var (index, circle) in boss.Sheet.Hull.Index())
                    entry.Above(circle.Radius, 0, $"Hull item {index + 1}: Radius");
            }

            foreach (var (name, gun) in boss.Sheet.Guns)
            {
                foreach (var (index, fire) in gun.Fires.Index())
                    FiresOnce(report.At(boss.File, $"{boss.Sheet.Name}, gun {name}, Fires item {index + 1}"), fire);
            }

            report.Guard(() => EnemiesCheck.Builds(entry, boss.Template, []), hides: false);
        }

        EnemiesCheck.TakenOnce(report, bosses, boss => (boss.File, boss.Sheet.Name, $"{boss.Sheet.Id}"));
    }

    /// <summary>The numbers of a way of shooting that the guns can fire.</summary>
    internal static void FiresOnce(EntryCheck entry, GunSource fire)
    {
        entry.AtLeast(fire.Start, 0);
        entry.AtLeast(fire.Every, 0);
        entry.AtLeast(fire.Count, 1);
        entry.AtLeast(fire.Gap, 0);
        entry.Above(fire.Size, 0);
    }
}
