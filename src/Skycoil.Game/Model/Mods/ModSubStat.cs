namespace Skycoil.Game.Model.Mods;

/// <summary>How sub-stats grow, by the stat's number.</summary>
public sealed class ModSubStat
{
    public const string AssetName = "Mod Sub Stat";

    public ModSubStatData[] Data = [];

    public static ModSubStat Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ModSubStat>(AssetName);
}
