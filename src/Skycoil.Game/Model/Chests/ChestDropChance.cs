namespace Skycoil.Game.Model.Chests;

/// <summary>How rare a dropped chest is; one row to ten waves.</summary>
public sealed class ChestDropChance
{
    public const string AssetName = "Chest Drop Chance";

    public ChestDropChanceData[] Data = [];

    public static ChestDropChance Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ChestDropChance>(AssetName);
}
