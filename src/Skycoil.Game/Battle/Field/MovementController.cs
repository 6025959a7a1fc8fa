namespace Skycoil.Game.Battle.Field;

/// <summary>
/// Eases its object toward a target position and a target angle. Nothing moves before <see cref="Init"/>.
/// </summary>
public sealed class MovementController : Component
{
    /// <summary>The inverse of the smoothing time.</summary>
    public float SmoothSpeed = 10f;

    /// <summary>World units per second.</summary>
    public float MaxSpeed = float.PositiveInfinity;

    /// <inheritdoc cref="SmoothSpeed"/>
    public float RotationSmoothSpeed = 10f;

    /// <summary>Degrees per second.</summary>
    public float RotationMaxSpeed = 180f;

    /// <summary>Turns in the parent's space. It has no effect on an object with a body.</summary>
    public bool LocalRotation;

    /// <summary>When left empty, the object's own body, if it has one.</summary>
    public Body? Rigidbody;

    public bool AutoInit;

    private Vector3? _targetWorldPosition;
    private Quaternion _initRotation = Quaternion.Identity;
    private float _currentAngle;
    private float? _targetAngle;
    private bool _inited;
    private Vector3 _velocity;
    private float _rotationVelocity;

    /// <summary>Raised after every step toward a target position.</summary>
    public Signal<Vector3> VelocityChanged { get; } = new();

    /// <summary>A body travels there when bodies next move.</summary>
    public Vector3 Position
    {
        get => Rigidbody?.Position ?? Transform.Position;
        set
        {
            if (Rigidbody is null)
                Transform.Position = value;
            else
                Rigidbody.MoveTo(value);
        }
    }

    public Vector3 TargetWorldPosition
    {
        get => _targetWorldPosition ?? Position;
        set => _targetWorldPosition = value;
    }

    public float TargetAngle
    {
        get => _targetAngle ?? _currentAngle;
        set => _targetAngle = value;
    }

    /// <summary>Degrees from the rotation that <see cref="Init"/> found, about its up axis. Never wrapped.</summary>
    public float Angle
    {
        get => _currentAngle;
        set
        {
            _currentAngle = value;
            if (Rigidbody is null)
                SetRotation(GetRotation(value));
            else
                Rigidbody.TurnTo(GetRotation(value));
        }
    }

    public Vector3 Velocity => _velocity;

    public float RotationVelocity => _rotationVelocity;

    private static CameraUtility Field => CameraUtility.Instance!;

    public void Init()
    {
        _initRotation = Rigidbody is null && LocalRotation ? Transform.LocalRotation : Transform.Rotation;
        _inited = true;
    }

    public Quaternion GetRotation(float angle) => Quaternion.Around(GetInitUp(), angle) * _initRotation;

    public Vector3 GetInitUp() => _initRotation * Vector3.Up;

    public Vector3 GetInitForward() => _initRotation * Vector3.Forward;

    public void ClearTargetPosition() => _targetWorldPosition = null;

    public void ClearTargetAngle() => _targetAngle = null;

    public bool IsStopped(float arriveDistance) =>
        Vector3.DistanceSquared(Position, TargetWorldPosition) <= arriveDistance * arriveDistance;

    public bool IsStoppedRotation(float arriveAngle) =>
        MathF.Abs(Scalar.DeltaAngle(_currentAngle, TargetAngle)) <= arriveAngle;

    /// <summary>Heads for a point of the play field, whose corners are (0, 0) and (1, 1).</summary>
    public void Go(float x, float y) => TargetWorldPosition = Field.ViewRectPointToWorldPoint(x, y);

    public void GoHorizontal(float x) => Go(x, Field.WorldToViewRectPoint(TargetWorldPosition).Y);

    public void GoVertical(float y) => Go(Field.WorldToViewRectPoint(TargetWorldPosition).X, y);

    /// <summary>Jumps to a point of the play field, which stays the target.</summary>
    public void Teleport(float x, float y)
    {
        Go(x, y);
        Rigidbody?.Position = TargetWorldPosition;
        Transform.Position = TargetWorldPosition;
        _velocity = Vector3.Zero;
    }

    public void RotateTo(float angle) => TargetAngle = angle;

    public void SnapTo(float angle)
    {
        _currentAngle = angle;
        _targetAngle = angle;
        _rotationVelocity = 0f;
        SetRotation(GetRotation(angle));
    }

    protected override void OnAuthored() => Rigidbody ??= SceneObject.Get<Body>();

    protected override void OnEnabled()
    {
        if (AutoInit)
            Init();
    }

    protected override void OnPhysicsStep()
    {
        if (!_inited)
            return;

        if (_targetWorldPosition is { } position)
        {
            Position = Damping.Follow(Position, position, ref _velocity, 1f / SmoothSpeed, Time.Delta, MaxSpeed);
            VelocityChanged.Raise(_velocity);
        }

        if (_targetAngle is { } angle)
        {
            Angle = Damping.FollowAngle(
                _currentAngle, angle, ref _rotationVelocity, 1f / RotationSmoothSpeed, Time.Delta, RotationMaxSpeed);
        }
    }

    private void SetRotation(Quaternion rotation)
    {
        if (Rigidbody is not null)
            Rigidbody.Rotation = rotation;
        else if (LocalRotation)
            Transform.LocalRotation = rotation;
        else
            Transform.Rotation = rotation;
    }
}
