namespace Skycoil.Game.Model.Upgrades;

/// <summary>What each head gains as it evolves, and how the hangar presents it.</summary>
public sealed class EvolvePassiveSettings
{
    public const string AssetName = "Evolve Passive Settings";

    /// <summary>Sprite names.</summary>
    public Dictionary<eEvolvePassive, string> Sprites = [];

    public Dictionary<eEvolvePassive, string> Names = [];
    public Dictionary<eEvolvePassive, string> Descriptions = [];

    /// <summary>By head id, so row 0 is a dummy.</summary>
    public List<EvolvePassiveList> DragonEvolvePassives = [];

    public static EvolvePassiveSettings Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<EvolvePassiveSettings>(AssetName);
}
