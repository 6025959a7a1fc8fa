/*
 * Checks what the hangar shows: the order in which augments unlock, the augment slots of each
 * head, and the lines that the companions speak. The unlock table is checked both ways, from its
 * rows to the augments and from the augments to its rows, since either side may lack what the
 * other names.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Hangar;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Hangar.Companions;
using Skycoil.Game.Shop;

namespace Skycoil.Content.Checks;

internal static class HangarCheck
{
    public static void Run(ContentReport report)
    {
        CheckAugmentOrder(report);
        CheckSlots(report);
        CheckLines(report, "stage-enter", Companions.StageEnterLines);
        CheckLines(report, "revive", Companions.ReviveLines);
        CheckLines(report, "win", Companions.WinLines);
    }

    /// <summary>
    /// Taken from the head templates themselves, so adding a head raises the number of lines that
    /// each language needs.
    /// </summary>
    private static int HeadCount => DragonParts.Heads.WeaponTemplates.Length;

    private static void CheckAugmentOrder(ContentReport report)
    {
        var table = DragonAugmentUnlockSettings.Instance;
        // Skip comes after Index, so the numbering still counts the first row: the first row
        // checked has index 1, must hold AugmentProgress 1 and is told as row 2.
        foreach (var (index, row) in table.Settings.Index().Skip(1))
        {
            var check = report.AtTable(DragonAugmentUnlockSettings.AssetName, $"row {index + 1}");
            check.That(
                row.AugmentProgress == index,
                $"AugmentProgress must be {index}, since the first row is that of AugmentProgress 0");
            check.That(row.UnlockStarAmount > 0, "has no price");
            check.That(
                QOZUtility.TryGetDragonPart<DragonAugment>(DragonParts.Augments, row.AugmentId, out _),
                $"there is no augment {row.AugmentId}");
        }

        foreach (var id in DragonParts.Augments.WeaponTemplates.Select(each => each.Get<DragonAugment>()!.DragonPartId))
            report.AtTable(DragonAugmentUnlockSettings.AssetName)
                .That(table.TryGet(id, out _), $"lacks augment {id}");
    }

    private static void CheckSlots(ContentReport report)
    {
        var slots = new CurrentDragonAugmentCollection
        {
            DragonHeadUnlockSettings = DragonHeadUnlockSettings.Instance,
            EvolvePassiveSettings = EvolvePassiveSettings.Instance,
        };

        // A table that is too short has been reported already.
        var rows = Math.Min(
            slots.DragonHeadUnlockSettings.Settings.Length, slots.EvolvePassiveSettings.DragonEvolvePassives.Count);
        for (var id = 1; id < rows; id++)
        {
            report.AtTable(EvolvePassiveSettings.AssetName, $"head {id}")
                .That(slots.SlotsOf(id).Count() <= AugmentSlots.Count, "has more augment slots than the hangar shows");
        }
    }

    private static void CheckLines(ContentReport report, string occasion, DragonEquipmentGirlDialog dialog)
    {
        // Each language needs a text for every head and one more for index 0, so 17 heads need 18.
        // The occasion gives the name of the file in the report, such as companions/win.json.
        foreach (var (language, lines) in dialog.Mapping)
            report.At($"companions/{occasion}.json", language).Covers(lines.Texts, HeadCount + 1);
    }
}
