namespace Skycoil.Game.Model.Mods;

/// <summary>What decomposing a mod pays, by its rarity.</summary>
public sealed class ModDecomposition
{
    public const string AssetName = "Mod Decomposition";

    public ModDecompositionData[] Data = [];

    public static ModDecomposition Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ModDecomposition>(AssetName);
}
