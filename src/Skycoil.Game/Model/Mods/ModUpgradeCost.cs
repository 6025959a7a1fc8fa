namespace Skycoil.Game.Model.Mods;

/// <summary>What a mod's levels cost, by its rarity.</summary>
public sealed class ModUpgradeCost
{
    public const string AssetName = "Mod Upgrade Cost";

    public ModUpgradeCostData[] Data = [];

    public static ModUpgradeCost Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ModUpgradeCost>(AssetName);
}
