/*
 * Prices head upgrades and gives their effects, in one set of lists per rarity under a shared
 * instance that Init replaces. The getters go through AtLevel, so a level below 0 reads the first
 * entry and one past the end reads the last. An empty list costs 0 and multiplies by 1.
 */
namespace Skycoil.Game.Model.Upgrades;

/// <summary>What upgrading a head costs and brings.</summary>
public sealed class DragonHeadUpgradeSettings
{
    public const string AssetName = "Dragon Head Upgrade Settings";

    public Dictionary<DragonPartRarity, ByRarity> Settings = [];

    public static DragonHeadUpgradeSettings Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<DragonHeadUpgradeSettings>(AssetName);

    /// <summary>Lists by upgrade level. Entry L prices the step up to L; one with gems is an evolve.</summary>
    public sealed class ByRarity
    {
        public int[] CoinCost = [];
        public int[] GemCost = [];
        public float[] DamageMultiplier = [];
        public float[] ShipPower = [];
        public int[] StockCost = [];

        public int GetStockCost(int level) => StockCost.AtLevel(level, whenEmpty: 0);

        public int GetCoinCost(int level) => CoinCost.AtLevel(level, whenEmpty: 0);

        public int GetGemCost(int level) => GemCost.AtLevel(level, whenEmpty: 0);

        public float GetDamageMultiplier(int level) => DamageMultiplier.AtLevel(level, whenEmpty: 1f);

        public float GetShipPower(int level) => ShipPower.AtLevel(level, whenEmpty: 1f);

        /// <summary>
        /// The damage list alone sets the cap: 11 entries, for levels 0 to 10, give 10.
        /// </summary>
        public int GetMaxUpgradeLevel() => Math.Max(DamageMultiplier.Length - 1, 0);

        public int GetUnlockedUpgradeLevel() => 0;
    }
}
