using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Two beams that glance off the sides of the field, and so sweep it as the dragon moves.</summary>
public sealed class MirrorBeamsRow : HeldBeamRow
{
    /// <summary>Where they meet the sides, from 0 at the bottom to 1 at the top.</summary>
    public float Height = 0.5f;

    public override WeaponBase Build(SceneObject gun) =>
        FitBeams(gun, new LaserD { LaserTemplate = Attack, AimPositionY = Height });
}
