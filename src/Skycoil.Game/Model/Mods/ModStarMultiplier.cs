namespace Skycoil.Game.Model.Mods;

/// <summary>How stars speed up a mod's growth, by star - 1.</summary>
public sealed class ModStarMultiplier
{
    public const string AssetName = "Mod Star Multiplier";

    public ModStarMultiplierData[] Data = [];

    public static ModStarMultiplier Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ModStarMultiplier>(AssetName);
}
