namespace Skycoil.Game.Player.Beams;

/// <summary>Holds a beam on a point of each side of the field, from where a second one glances off.</summary>
public sealed class LaserD : BeamGun
{
    private const int Pairs = 2;
    private const float LengthInViewHeights = 10f;

    /// <summary>From 0 at the field's bottom to 1 at its top.</summary>
    public float AimPositionY = 0.5f;

    private protected override void CreateLasers(HeldBeams beams, Transform anchor)
    {
        var length = Field.GetViewportToWorldHeight() * LengthInViewHeights;
        for (var i = 0; i < 2 * Pairs; i++)
            beams.Add(SpawnLaser(anchor, anchor.Position, anchor.Rotation, length, passThrough: true));
    }

    private protected override void UpdateLaserTransform(HeldBeams beams, Transform anchor)
    {
        var (origin, forward) = (anchor.Position, anchor.Forward);
        for (var pair = 0; pair < Pairs; pair++)
        {
            var edge = Field.ViewRectPointToWorldPoint(pair, AimPositionY);
            var normal = (Field.ViewRectPointToWorldPoint(1 - pair, AimPositionY) - edge).Normalized;
            var way = edge - origin;

            var direct = beams[2 * pair];
            direct?.Transform.SetPose(origin, Quaternion.Facing(forward, way));
            direct?.SetMaxLength(way.Length());
            beams[2 * pair + 1]?.Transform.SetPose(edge, Quaternion.Facing(forward, Vector3.Reflect(way, normal)));
        }
    }
}
