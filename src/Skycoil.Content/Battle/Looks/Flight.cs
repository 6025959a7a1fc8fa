namespace Skycoil.Content.Battle.Looks;

/// <summary>
/// Brings a creature's picture to life: it beats its wings and leans into its flight. It turns its own object about the
/// local up axis, so it belongs on one that carries no muzzles.
/// </summary>
public sealed class Flight : Component
{
    private const float TurnSeconds = 0.12f;

    /// <summary>In world units per second. Anything slower is hovering, and keeps its heading.</summary>
    private const float SlowestFlight = 0.25f;

    private const float LeanPerSpeed = 14f;
    private const float SteepestLean = 18f;

    public required SpriteRenderer Picture;

    /// <summary>Per second.</summary>
    public float WingBeats;

    /// <summary>The share of its width that a beat takes.</summary>
    public float WingStroke;

    /// <summary>
    /// Turns all the way to where it is going, where otherwise it faces its guns' way and only leans.
    /// </summary>
    public bool FacesTravel;

    /// <summary>Degrees per second, in place of any leaning.</summary>
    public float Spin;

    private Vector3? _lastPosition;
    private float _angle;
    private float _turning;

    protected override void OnEnabled() => (_lastPosition, _angle, _turning) = (null, 0f, 0f);

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;

        Transform.Parent!.GetDrawnPose(out var position, out var rotation);
        var velocity = rotation.Inverted * (position - (_lastPosition ?? position)) / Time.Delta;
        _lastPosition = position;
        _angle = Spin == 0
            ? Damping.FollowAngle(_angle, Heading(velocity), ref _turning, TurnSeconds, Time.Delta)
            : _angle + Spin * Time.Delta;
        Transform.LocalRotation = Quaternion.Around(Vector3.Up, _angle);

        // The id keeps a flock from beating in step.
        var beat = WingStroke * (float)Math.Sin(Time.Now * WingBeats * Math.Tau + SceneObject.Id);
        Picture.Scale = new(1f + beat / 2, 1f - beat / 6);
    }

    private float Heading(Vector3 velocity)
    {
        if (!FacesTravel)
            return Math.Clamp(velocity.X * LeanPerSpeed, -SteepestLean, SteepestLean);

        return velocity.Length() < SlowestFlight
            ? _angle
            : MathF.Atan2(velocity.X, velocity.Z) * Scalar.RadiansToDegrees;
    }
}
