namespace Skycoil.Game.Battle.Maps;

/// <summary>How likely each level of a dropped weapon is, wave by wave.</summary>
public sealed class WeaponDropChance
{
    public const string AssetName = "Weapon Drop Chance";

    /// <summary>The first row is wave 1's.</summary>
    public WeaponDropChanceData[] Data = [];

    public static WeaponDropChance? Instance { get; private set; }

    public static void Init() => Instance = Resources.Load<WeaponDropChance>(AssetName);
}
