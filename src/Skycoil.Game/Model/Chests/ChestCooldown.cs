namespace Skycoil.Game.Model.Chests;

/// <summary>How long a chest takes to unlock, by its rarity.</summary>
public sealed class ChestCooldown
{
    public const string AssetName = "Chest Cooldown";

    public ChestCooldownData[] Data = [];

    public static ChestCooldown Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ChestCooldown>(AssetName);
}
