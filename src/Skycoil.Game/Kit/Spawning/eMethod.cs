namespace Skycoil.Game.Kit.Spawning;

/// <summary>How a selector gets from the entry it used last to the next.</summary>
public enum eMethod
{
    Manually = 0,
    Order = 1,
    Reverse = 2,
    Random = 3,
}
