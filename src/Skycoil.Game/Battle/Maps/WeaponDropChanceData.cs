namespace Skycoil.Game.Battle.Maps;

public sealed class WeaponDropChanceData
{
    /// <summary>The first weight is level 1's.</summary>
    public float[] DropChances = [];
}
