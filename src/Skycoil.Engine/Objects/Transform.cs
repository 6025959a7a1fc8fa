namespace Skycoil.Engine.Objects;

/// <summary>
/// An object's pose. The world pose is worked out when it is asked for and kept until something above it moves.
/// Scales multiply axis by axis, so a turned child is never sheared.
/// </summary>
public sealed partial class Transform : IDestructible
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // When set, it is set on all descendants too. It is cleared only once the world pose is written, so that several
    // threads may read poses while nothing moves: two that work out the same pose write the same values.
    private bool _stale;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _stepShift = default;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _turnedInStep = false;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh._position;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 WorldScale => Fresh._scale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    private Transform Fresh
    {
        get
        {
            if (Volatile.Read(ref _stale))
                Recompute();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Position + ToWorldVector(local);

    public Vector3 ToLocalPoint(Vector3 world) => ToLocalVector(world - Position);

    /// <summary>Turns and scales, but doesn't move.</summary>
    public Vector3 ToWorldVector(Vector3 local) => Rotation * (WorldScale * local);

    /// <inheritdoc cref="ToWorldVector"/>
    public Vector3 ToLocalVector(Vector3 world) => Unscale(Rotation.Inverted * world, WorldScale);

    public override string ToString() => SceneObject.Name;

    // Nothing can be recovered along an axis that is scaled to nothing.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Recompute()
    {
        if (Parent?.Fresh is not { } parent)
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
        }
        else
        {
            _position = parent._position + parent._rotation * (parent._scale * _localPosition);
            _rotation = parent._rotation * _localRotation;
            _scale = parent._scale * _localScale;
        }

        Volatile.Write(ref _stale, false);
    }
}
