using Skycoil.Content.Dragon;

namespace Skycoil.Content.Checks;

/// <summary>
/// Every part of the dragon can be built. Each is built on its own, so that one part that can't be hides no other.
/// </summary>
internal static class PartsCheck
{
    public static void Run(ContentReport report)
    {
        foreach (var mapping in new[] { DragonParts.Heads, DragonParts.Bodies, DragonParts.Tails, DragonParts.Augments })
        {
            foreach (var template in mapping.WeaponTemplates)
                report.Guard(() => _ = template.Prototype, mapping.Name, hides: false);
        }
    }
}
