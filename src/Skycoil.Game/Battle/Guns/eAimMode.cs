namespace Skycoil.Game.Battle.Guns;

public enum eAimMode
{
    /// <summary>Wherever the muzzle points.</summary>
    Locator,

    Player,

    /// <summary>A fixed direction in the world.</summary>
    Direction,
}
