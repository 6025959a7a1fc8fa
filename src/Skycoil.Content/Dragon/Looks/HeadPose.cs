namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// Leans the head into its flight, the more the faster it goes. At rest it rears up, the way that it fires.
/// </summary>
internal sealed class HeadPose : Component
{
    /// <summary>In world units per second: flying sideways this fast turns the head halfway.</summary>
    private const float HalfTurnSpeed = 1.6f;

    private const float TurnSeconds = 0.06f;
    private const float SpeedSeconds = 0.08f;

    /// <summary>A sibling that faces the way the dragon goes.</summary>
    public required Transform Heading;

    private Vector3? _lastPosition;
    private float _speed;
    private float _speedChange;
    private float _angle;
    private float _turning;

    protected override void OnEnabled() => (_lastPosition, _speed, _angle) = (null, 0f, 0f);

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0f)
            return;

        Transform.GetDrawnPose(out var position, out _);
        var speed = Vector3.Distance(position, _lastPosition ?? position) / Time.Delta;
        _lastPosition = position;
        _speed = Damping.Follow(_speed, speed, ref _speedChange, SpeedSeconds, Time.Delta);

        var facing = Vector3.Forward + Heading.LocalRotation * Vector3.Forward * (_speed / HalfTurnSpeed);
        var wanted = MathF.Atan2(facing.X, facing.Z) * Scalar.RadiansToDegrees;
        _angle = Damping.FollowAngle(_angle, wanted, ref _turning, TurnSeconds, Time.Delta);
        Transform.LocalRotation = Quaternion.Around(Vector3.Up, _angle);
    }
}
