namespace Skycoil.Game.Model.Chests;

public sealed class ChestDropChanceData
{
    /// <summary>By chest rarity; they add up to 1.</summary>
    public float[] DropChances = [];
}
