/*
 * Connects each tuning table's asset name with the JSON file that holds it, then has the table
 * initialise itself. The public Load goes through the tables one by one; the private one registers
 * a reader under the asset name and calls the table's init. The reader goes through
 * DataFiles.Read, so a table is parsed as strictly as other data and its file is counted among
 * those read.
 */
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Flow.Shell;
using VUJ;

namespace Skycoil.Content.Data;

/// <summary>The tuning tables. Each lies in assets/data/tables, in a file named after it.</summary>
public static class Tables
{
    public static void Load()
    {
        // The type, the name and the init on a line must belong to the same table. The compiler
        // doesn't check this: one table's name beside another's init would still build.
        Load<Parameter>(Parameter.AssetName, Parameter.Init);
        Load<ShipSetting>(ShipSetting.AssetName, ShipSetting.Init);
        Load<GeneralUpgradeSetting>(GeneralUpgradeSetting.AssetName, GeneralUpgradeSetting.Init);
        Load<ModMainStat>(ModMainStat.AssetName, ModMainStat.Init);
        Load<ModSubStat>(ModSubStat.AssetName, ModSubStat.Init);
        Load<ModStarMultiplier>(ModStarMultiplier.AssetName, ModStarMultiplier.Init);
        Load<ModUpgradeCost>(ModUpgradeCost.AssetName, ModUpgradeCost.Init);
        Load<ModDecomposition>(ModDecomposition.AssetName, ModDecomposition.Init);
        Load<ChestCooldown>(ChestCooldown.AssetName, ChestCooldown.Init);
        Load<ChestDropChance>(ChestDropChance.AssetName, ChestDropChance.Init);
        Load<ChestReward>(ChestReward.AssetName, ChestReward.Init);
        Load<DragonHeadUpgradeSettings>(DragonHeadUpgradeSettings.AssetName, DragonHeadUpgradeSettings.Init);
        Load<DragonHeadUnlockSettings>(DragonHeadUnlockSettings.AssetName, DragonHeadUnlockSettings.Init);
        Load<DragonAugmentUpgradeSettings>(DragonAugmentUpgradeSettings.AssetName, DragonAugmentUpgradeSettings.Init);
        Load<DragonAugmentUnlockSettings>(DragonAugmentUnlockSettings.AssetName, DragonAugmentUnlockSettings.Init);
        Load<EvolvePassiveSettings>(EvolvePassiveSettings.AssetName, EvolvePassiveSettings.Init);
        Load<WeaponDropChance>(WeaponDropChance.AssetName, WeaponDropChance.Init);
        Load<ZoneCoinMultiplier>(ZoneCoinMultiplier.AssetName, ZoneCoinMultiplier.Init);
        Load<ZoneHpMultiplier>(ZoneHpMultiplier.AssetName, ZoneHpMultiplier.Init);
        Load<QualityController>(QualityController.AssetName, QualityController.Init);
        Load<EmailTemplate>(EmailTemplate.AssetName, EmailTemplate.Init);
    }

    /// <summary>"Mod Main Stat" lies in "tables/mod-main-stat.json".</summary>
    public static string FileOf(string assetName) => $"tables/{assetName.ToLowerInvariant().Replace(' ', '-')}.json";

    private static void Load<T>(string assetName, Action init) where T : class
    {
        // Registration comes before init, so the name is already known when init runs. The lambda
        // puts off the reading: the file is opened when the reader is called, and a missing or
        // malformed file throws then, not here.
        Resources.Register(assetName, () => DataFiles.Read<T>(FileOf(assetName)));
        init();
    }
}
