using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics;

/// <summary>
/// Moves its object in each physics step, and owns the colliders on and below it. Nothing falls, and contacts never
/// push a body back. A body that is switched off comes to rest, so a pooled one starts afresh.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A step reads the body's motion and writes its pose.</summary>
    private const int ReadBytes = 192;

    private static readonly Roster<Body> Moving = new();
    private static readonly Stepping Stepper = new();

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3? _nextPosition;
    private Quaternion? _nextRotation;
    private bool _hasStepped;

    /// <summary>
    /// Whether another body has been on this one's object, moving the same pose. It is never cleared: a pooled object
    /// keeps its components.
    /// </summary>
    private bool _sharesPose;

    /// <summary>
    /// Bodies are moved in pieces of about this many on several cores, where there are enough of them for a light walk.
    /// </summary>
    internal static int BodiesPerPiece { get; set; } = SpreadWalk.UsualPiece;

    /// <summary>A kinematic body ignores its velocities and forces, and goes only where it is moved.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>World units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>Along the world axis of the turn, in radians per second. A body turns about its own origin.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value;
    }

    /// <summary>The rate at which the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which the angular velocity dies away, per second.</summary>
    public float AngularDrag { get; set; }

    public float Mass { get; set; } = 1f;

    /// <summary>Setting it is a jump: nothing on the way is touched, and a move that was asked for is dropped.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            _nextPosition = null;
            Transform.Position = value;
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set
        {
            _nextRotation = null;
            Transform.Rotation = value;
        }
    }

    /// <summary>The way covered in the latest physics step.</summary>
    internal Vector3 Shift { get; private set; }

    /// <summary>
    /// Travels there when bodies next move, touching what lies on the way, and is drawn smoothly. Before the body's
    /// first step it jumps instead: being put in place after a spawn must not sweep it across the field.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        if (_hasStepped)
            _nextPosition = position;
        else
            Position = position;
    }

    /// <summary>Turns when bodies next move, and is drawn smoothly; at once before the body's first step.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (_hasStepped)
            _nextRotation = rotation;
        else
            Rotation = rotation;
    }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic && Mass > 0f)
            _velocity += impulse / Mass;
    }

    /// <summary>Pushes away from a blast whose force fades to nothing at its radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var away = Position - center;
        var share = radius > 0f ? Scalar.Clamp01(1f - away.Length() / radius) : 1f;

        // A blast comes once, so the short steps of slow motion must not weaken it.
        AddImpulse(away.Normalized * (force * share * Time.DefaultPhysicsStep));
    }

    internal static void AdvanceAll(float seconds) => Stepper.StepAll(seconds);

    protected override void OnCreated() => SceneObject.AnnounceAncestry();

    protected override void OnEnabled()
    {
        Moving.Add(this);

        // Of two bodies on one object, the later one always sees the first.
        if (SceneObject.Get<Body>() is { } first && first != this)
            (_sharesPose, first._sharesPose) = (true, true);
    }

    protected override void OnDisabled()
    {
        Moving.Remove(this);
        (_velocity, _angularVelocity, Shift) = (default, default, default);
        (_nextPosition, _nextRotation, _hasStepped) = (null, null, false);
    }

    private void Advance(float seconds)
    {
        _hasStepped = true;
        if (!IsKinematic && Drag > 0f)
            _velocity /= 1f + Drag * seconds;

        if (_nextPosition.HasValue)
        {
            Shift = _nextPosition.Value - Transform.Position;
            Transform.MoveInStep(_nextPosition.Value);
            _nextPosition = null;
        }
        else
        {
            Shift = IsKinematic ? Vector3.Zero : _velocity * seconds;
            if (Shift != Vector3.Zero)
                Transform.MoveInStep(Transform.Position + Shift);
        }

        if (_nextRotation.HasValue)
        {
            Transform.TurnInStep(_nextRotation.Value);
            _nextRotation = null;
        }
        else if (!IsKinematic && _angularVelocity != Vector3.Zero)
        {
            Spin(seconds);
        }
    }

    private void Spin(float seconds)
    {
        _angularVelocity /= 1f + AngularDrag * seconds;
        var rate = _angularVelocity.Length();
        if (rate > 0f)
            Transform.TurnInStep(Quaternion.CreateFromAxisAngle(_angularVelocity / rate, rate * seconds) * Rotation);
    }

    /// <summary>
    /// Moves the bodies, in pieces on several cores where there are thousands. A body alone on an object with no parent
    /// and no children moves only its own pose, so any piece may move it. One in a hierarchy may move or read the poses
    /// of others, so those are moved afterwards, one after another in the usual order.
    /// </summary>
    private sealed class Stepping : SpreadWalk
    {
        private readonly List<List<int>> _held = [];
        private float _seconds;
        private int _length;
        private int _count;

        public void StepAll(float seconds)
        {
            var moving = Moving.Members;
            _count = LightPiecesOf(moving.Length, BodiesPerPiece);
            if (_count <= 1)
            {
                for (var i = 0; i < moving.Length; i++)
                {
                    Moving.FetchAhead(i, ReadBytes, ReadBytes);
                    moving[i].Advance(seconds);
                }

                return;
            }

            while (_held.Count < _count)
                _held.Add([]);
            (_seconds, _length) = (seconds, moving.Length);
            WalkPieces(_count);

            for (var piece = 0; piece < _count; piece++)
            {
                foreach (var index in _held[piece])
                    moving[index].Advance(seconds);
            }
        }

        protected override void WalkPiece(int index)
        {
            // The walk reads the roster as it was tidied before the pieces were handed out, and nothing joins or
            // leaves while they are moved.
            var held = _held[index];
            held.Clear();
            var (start, end) = Bounds(index, _count, _length);
            for (var i = start; i < end; i++)
            {
                Moving.FetchAhead(i, ReadBytes, ReadBytes);
                var body = Moving[i]!;
                if (!body._sharesPose && body.Transform.Parent is null && !body.Transform.HasChildren)
                    body.Advance(_seconds);
                else
                    held.Add(i);
            }
        }
    }
}
