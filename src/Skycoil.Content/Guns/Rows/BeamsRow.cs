using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Straight beams, side by side or in a fan.</summary>
public sealed class BeamsRow : HeldBeamRow
{
    /// <summary>In tenths of the field's height: corner to corner, and a little more.</summary>
    private const float Length = 12.5f;

    /// <summary>World units over which the beams stand apart; the row opens toward it with the level.</summary>
    public float Apart;
    public bool Pierces;

    public override WeaponBase Build(SceneObject gun) => FitBeams(gun, new LaserA
    {
        LaserTemplate = Attack,
        LaserAmountByLevel = ByLevel<BulletCountByLevel>(Count),
        LaserLengthBase = Length,
        MaxSpreadDistance = Apart,
        AngleOffset = Fan,
        LaserPassThrough = Pierces,
    });
}
