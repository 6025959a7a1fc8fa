namespace Skycoil.Game.Dragon;

// Flying tight, even circles fills a gauge, and a full gauge fires the head's ultimate.
public sealed partial class DragonController
{
    /// <summary>The head and three bodies make two joints to compare.</summary>
    private const int CirclePoints = 4;

    private const float StraightAngle = 180f;
    private const float Percent = 0.01f;

    /// <summary>Drawn along the first four links; it fades in with the gauge.</summary>
    public LineRenderer? Trail;

    /// <summary>
    /// A joint's angle in degrees: above the maximum it is no circle, at the minimum it fills fastest.
    /// </summary>
    public FloatRange Tightness = new(100f, 150f);

    /// <summary>By how many degrees the two joints may differ.</summary>
    public float Roundness = 20f;

    /// <summary>The head's speed, in world units per second, from filling nothing to filling fastest.</summary>
    public FloatRange Speed = new(0f, 10f);

    /// <summary>Seconds of circling before the gauge begins to fill.</summary>
    public float Anticipation = 0.3f;

    /// <summary>Seconds for which one circling sample counts.</summary>
    public float Sustain = 0.1f;

    public float GainPercentagePerSeconds = 25f;
    public float LosePercentagePerSeconds = 25f;

    private readonly Vector3[] _circle = new Vector3[CirclePoints];
    private double _circularMovementEndTime = double.NegativeInfinity;
    private double? _gainUltimateStartTime;
    private float _tightnessMultiplier;
    private float _ultimateValueNormalized;

    /// <summary>The gauge from 0 to 1, in every frame.</summary>
    public static event Action<float>? UltimatePointChanged;

    public void ShootUltimate() => Head?.ShootUltimate();

    /// <summary>Whether both joints behind the head bend enough, the same way, and by nearly the same amount.</summary>
    public bool IsCircularMovement(out float angle, out float difference, out float tightness)
    {
        (angle, difference, tightness) = (StraightAngle, 0f, 0f);
        if (GetTargetPositions(_circle, CirclePoints) < CirclePoints)
            return false;

        Trail?.Points.Clear();
        Trail?.Points.AddRange(_circle);

        var (first, second) = (JointAngle(1), JointAngle(2));
        angle = MathF.Max(MathF.Abs(first), MathF.Abs(second));
        difference = MathF.Abs(first - second);
        tightness = Scalar.InverseLerp(Tightness.Max, Tightness.Min, angle);
        return angle <= Tightness.Max && difference <= Roundness;
    }

    public void UpdateUltimate()
    {
        if (Time.Now > _circularMovementEndTime)
            _gainUltimateStartTime = null;
        else
            _gainUltimateStartTime ??= Time.Now + Anticipation;

        var speed = Scalar.InverseLerp(Speed.Min, Speed.Max, MovementController.Velocity.Length());
        var rate = !IsDead && Time.Now >= _gainUltimateStartTime
            ? GainPercentagePerSeconds * _tightnessMultiplier * speed
            : -LosePercentagePerSeconds;
        _ultimateValueNormalized = MathF.Max(0f, _ultimateValueNormalized + rate * Percent * Time.Delta);
        if (_ultimateValueNormalized >= 1f)
        {
            _ultimateValueNormalized = 0f;
            ShootUltimate();
        }

        UltimatePointChanged?.Invoke(_ultimateValueNormalized);
        Trail?.Enabled = _ultimateValueNormalized > 0f;
        Trail?.Material.Tint = Color.White.WithAlpha(_ultimateValueNormalized);
    }

    private void WatchForCircling()
    {
        if (IsCircularMovement(out _, out _, out _tightnessMultiplier))
            _circularMovementEndTime = Time.Now + Sustain;
    }

    private float JointAngle(int at) =>
        (_circle[at - 1] - _circle[at]).SignedAngleTo(_circle[at + 1] - _circle[at], Transform.Up);
}
