/*
 * Checks the tables of ships and their general upgrades, and the number that all ship damage is
 * divided by. Both tables tie a row's place to its key, but ships count from 1 and upgrade types
 * from 0, so a row put in or moved shifts what the rows after it must hold.
 */
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Content.Checks;

internal static class ShipTablesCheck
{
    public static void Run(ContentReport report)
    {
        report.AtTable(Parameter.AssetName, nameof(ParameterData.ShipAttackNormalizer))
            .That(Parameter.Instance.Data.ShipAttackNormalizer > 0f, "all damage is divided by it");
        CheckShips(report);
        CheckGeneralUpgrades(report);
    }

    private static void CheckShips(ContentReport report)
    {
        var ships = ShipSetting.Instance.Data;
        report.AtTable(ShipSetting.AssetName)
            .That(ships.Any(ship => ship.IsUsed && ship.Initially_Unlocked), "a new player would have no ship");
        foreach (var (index, ship) in ships.Index())
        {
            var row = index + 1;
            var check = report.AtTable(ShipSetting.AssetName, $"row {row}");
            // The first row must have Ship_Id 1, the second Ship_Id 2, and so on, with unused
            // ships keeping their rows.
            check.That(ship.Ship_Id == row, $"Ship_Id must be {row}, the number of its row");
            check.NamesSprite(ship.Thumbnail);
            var name = ShipSubViewMain.NameTerm(ship.Ship_Id);
            // Only a ship in use needs a name, while the thumbnail and the gun slots are checked
            // for unused ships too.
            check.That(
                !ship.IsUsed || Terms.Has(name), $"there is no text \"{name}\" in assets/text/ship-hangar.json");
            check.Covers(ship.Weapon_UI_Angles, ship.Gun_Slots);
            check.Covers(ship.Weapon_UI_Positions, ship.Gun_Slots);
        }
    }

    private static void CheckGeneralUpgrades(ContentReport report)
    {
        var table = GeneralUpgradeSetting.Instance;
        // Max serves as the number of types, so the table needs a row for each value below it.
        report.AtTable(GeneralUpgradeSetting.AssetName).Covers(table.Data, (int)GeneralUpgradeType.Max);
        foreach (var (index, row) in table.Data.Index())
        {
            var check = report.AtTable(GeneralUpgradeSetting.AssetName, row.Type);
            check.That((int)row.Type == index, "the rows must be in the order of their types");
            check.Covers(row.UpgradeRequiredCoins, row.Values.Length);
        }
    }
}
