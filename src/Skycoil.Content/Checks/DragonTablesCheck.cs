/*
 * Checks the tuning tables of the dragon's parts: what upgrades of heads and augments cost, what
 * heads cost to unlock, and the evolve passives. Run takes the tables one after another, and each
 * check writes what it finds into the one ContentReport passed down, so a mistake in one table
 * does not keep the next from being checked. A finding is told under its table and, where there is
 * one, the rarity, row, passive or head it belongs to.
 */
using Skycoil.Content.Dragon;
using Skycoil.Game.Shop;

namespace Skycoil.Content.Checks;

internal static class DragonTablesCheck
{
    /// <summary>
    /// Heads count from 1 while the tables also hold an entry for id 0, so they must have HeadCount
    /// + 1 = 18 entries.
    /// </summary>
    private const int HeadCount = 17;
    /// <summary>
    /// Heads 1 to 3 may go without a price, and must start at weapon level 1.
    /// </summary>
    private const int StartingHeadCount = 3;

    public static void Run(ContentReport report)
    {
        foreach (var rarity in Enum.GetValues<DragonPartRarity>())
            CheckHeadUpgrades(report.AtTable(DragonHeadUpgradeSettings.AssetName, rarity), rarity);
        CheckAugmentUpgrades(report);
        CheckUnlocks(report);
        CheckPassives(report);
    }

    private static void CheckHeadUpgrades(EntryCheck check, DragonPartRarity rarity)
    {
        // A rarity without a row gets a new, default one, so that the checks below still have
        // something to run on.
        var row = DragonHeadUpgradeSettings.Instance.Settings.GetValueOrDefault(rarity) ?? new();
        // Levels count from 0, so each list needs one entry more than the highest level: a highest
        // level of 9 needs 10 entries.
        var levels = row.GetMaxUpgradeLevel() + 1;
        check.That(levels > 1, "has no upgrades");
        check.Covers(row.CoinCost, levels);
        check.Covers(row.GemCost, levels);
        check.Covers(row.StockCost, levels);
        check.Covers(row.ShipPower, levels);
        check.NoneBelow(row.CoinCost, 0);
        check.NoneBelow(row.GemCost, 0);
        check.NoneBelow(row.StockCost, 0);
        for (var level = 1; level < levels; level++)
        {
            // Level 0 has no such rule. A multiple of UpgradesPerEvolve must cost gems and no
            // stock, and any other level the reverse; both halves must match, so an evolving level
            // that costs gems and stock as well is told.
            var evolves = level % DragonUpgradeRecord.UpgradesPerEvolve == 0;
            check.That(
                (row.GetGemCost(level) > 0) == evolves && (row.GetStockCost(level) == 0) == evolves,
                $"level {level} must cost {(evolves ? "gems and no stock" : "stock and no gems")}");
        }
    }

    /// <summary>Every rarity up to Legendary has a row, and so does that of every body, tail and augment.</summary>
    private static void CheckAugmentUpgrades(ContentReport report)
    {
        // A lookup answers an unknown rarity with an empty sequence, so users[rarity] below can't
        // throw for a rarity that no part has.
        var users = QOZUtility.PartsOf(DragonParts.Bodies, DragonParts.Tails, DragonParts.Augments)
            .ToLookup(part => part.GetDragonPartRarity(), part => part.GetSceneObjectName());
        var rarities = Enum.GetValues<DragonPartRarity>()
            .Where(rarity => rarity <= DragonPartRarity.Legendary || users.Contains(rarity));
        foreach (var rarity in rarities)
        {
            var check = report.AtTable(DragonAugmentUpgradeSettings.AssetName, rarity);
            if (!DragonAugmentUpgradeSettings.Instance.Settings.TryGetValue(rarity, out var row))
            {
                var parts = users[rarity].Any() ? $", though {string.Join(", ", users[rarity])} need it" : "";
                check.That(false, $"is missing{parts}");
                continue;
            }

            check.That(row.StockCost.Any(cost => cost > 0), "no level costs stock, so a new part has no level to start at");
            // The length of StockCost sets how many levels there are; CoinCost may be longer, but
            // not shorter.
            check.Covers(row.CoinCost, row.StockCost.Length);
            check.NoneBelow(row.CoinCost, 0);
            check.NoneBelow(row.StockCost, 0);
        }
    }

    private static void CheckUnlocks(ContentReport report)
    {
        var table = DragonHeadUnlockSettings.Instance;
        report.AtTable(DragonHeadUnlockSettings.AssetName).Covers(table.Settings, HeadCount + 1);
        foreach (var (id, row) in table.Settings.Index())
        {
            var check = report.AtTable(DragonHeadUnlockSettings.AssetName, $"row {id + 1}");
            check.That(row.PlaneId == id, $"PlaneId must be {id}, since the first row is that of PlaneId 0");
            check.AtLeast(row.UnlockCoinAmount, 0);
            check.AtLeast(row.UnlockGemAmount, 0);
            check.AtLeast(row.UnlockStarAmount, 0);
            // The first row that needs a price is that of PlaneId 4, told as row 5. One amount
            // above 0 is enough, be it coins, gems or stars.
            check.That(
                id <= StartingHeadCount || row.UnlockCoinAmount + row.UnlockGemAmount + row.UnlockStarAmount > 0,
                "has no price");
        }
    }

    private static void CheckPassives(ContentReport report)
    {
        var table = EvolvePassiveSettings.Instance;
        foreach (var passive in Enum.GetValues<eEvolvePassive>())
        {
            var check = report.AtTable(EvolvePassiveSettings.AssetName, passive);
            check.That(table.Names.ContainsKey(passive), "has no name");
            check.That(table.Descriptions.ContainsKey(passive), "has no description");
            check.NamesSprite(table.Sprites.GetValueOrDefault(passive, ""));
        }

        // When the table is too short, Covers tells that once and the starting heads are not
        // looked at.
        if (!report.AtTable(EvolvePassiveSettings.AssetName).Covers(table.DragonEvolvePassives, HeadCount + 1))
            return;

        for (var id = 1; id <= StartingHeadCount; id++)
        {
            report.AtTable(EvolvePassiveSettings.AssetName, $"head {id}").That(
                DragonUpgradeRecord.GetMinMaxWeaponLevel(id, evolveLevel: 0).Min == 1,
                "a starting head must start at weapon level 1");
        }
    }
}
