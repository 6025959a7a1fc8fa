namespace Skycoil.Game.Model.Upgrades;

/// <summary>What it costs to upgrade any part that is not a head.</summary>
public sealed class DragonAugmentUpgradeSettings
{
    public const string AssetName = "Dragon Augment Upgrade Settings";

    public Dictionary<DragonPartRarity, ByRarity> Settings = [];

    public static DragonAugmentUpgradeSettings Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<DragonAugmentUpgradeSettings>(AssetName);

    /// <summary>Lists by upgrade level. Entry L prices the step up to L.</summary>
    public sealed class ByRarity
    {
        public int[] StockCost = [];
        public int[] CoinCost = [];

        public int GetStockCost(int level) => StockCost.AtLevel(level, whenEmpty: 0);

        public int GetCoinCost(int level) => CoinCost.AtLevel(level, whenEmpty: 0);

        /// <summary>Only heads evolve.</summary>
        public int GetGemCost(int level) => 0;

        public int GetMaxUpgradeLevel() => Math.Max(StockCost.Length - 1, 0);

        /// <summary>
        /// The level at which a newly owned part starts: the first that costs stock; 1 with no list, -1 if none does.
        /// </summary>
        public int GetUnlockedUpgradeLevel() => StockCost.Length == 0 ? 1 : Array.FindIndex(StockCost, cost => cost > 0);
    }
}
