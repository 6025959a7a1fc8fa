namespace Skycoil.Game.Model.Mods;

/// <summary>How main stats grow, by the stat's number.</summary>
public sealed class ModMainStat
{
    public const string AssetName = "Mod Main Stat";

    public ModMainStatData[] Data = [];

    public static ModMainStat Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ModMainStat>(AssetName);
}
