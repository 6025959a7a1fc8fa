namespace Skycoil.Game.Model.Chests;

/// <summary>What chests hold: level by level, with a row for each of the four rarities.</summary>
public sealed class ChestReward
{
    public const string AssetName = "Chest Reward";

    public ChestRewardData[] Data = [];

    public static ChestReward Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ChestReward>(AssetName);
}
