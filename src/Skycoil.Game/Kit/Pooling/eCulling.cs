namespace Skycoil.Game.Kit.Pooling;

/// <summary>What a spawn does when all the copies that a template may have are in use.</summary>
public enum eCulling
{
    NoPoolLimit = 0,
    ReturnsNull = 1,
    CycleOldest = 2,
}
