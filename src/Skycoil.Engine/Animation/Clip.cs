namespace Skycoil.Engine.Animation;

/// <summary>
/// Curves bound to the objects they change, and calls along the way. A recipe builds a clip for each copy, and gives it
/// to one <see cref="ClipPlayer"/> or <see cref="Animator"/>. Moves, turns and scales start from the object's own pose.
/// <code>
/// new Clip("Idle") { Loops = true }
///     .Move(body, Vector3.Up, Curve.Wave(period: 2, amplitude: 0.05f))
///     .Turn(wing, Curve.Eased((0, 0), (0.5f, 25), (2, 0)))
///     .Call(0.5f, flap.Play)
/// </code>
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<Track> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public string Name => name;

    public bool Loops { get; set; }

    /// <summary>Seconds of the clip to a second of its player's clock.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds. It grows to take in every curve and call that is added.</summary>
    public float Length { get; set; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Shifts the object by the curve's value times a direction in its parent's space.</summary>
    public Clip Move(SceneObject target, Vector3 direction, Curve distance) => Add(distance, new BlendedTrack<Vector3>(
        () => target.Transform.LocalPosition,
        position => target.Transform.LocalPosition = position,
        distance,
        (position, value, weight) => position + direction * (value * weight)));

    /// <summary>Turns the object about its own z axis, the one that a flat picture turns about.</summary>
    public Clip Turn(SceneObject target, Curve degrees) => Turn(target, Vector3.Forward, degrees);

    public Clip Turn(SceneObject target, Vector3 localAxis, Curve degrees) => Add(degrees, new BlendedTrack<Quaternion>(
        () => target.Transform.LocalRotation,
        rotation => target.Transform.LocalRotation = rotation,
        degrees,
        (rotation, value, weight) => rotation * Quaternion.Around(localAxis, value * weight)));

    public Clip Scale(SceneObject target, Curve factor) => Scale(target, Vector3.One, factor);

    /// <summary>Scales along some axes only: those that are 1 in <paramref name="axes"/>.</summary>
    public Clip Scale(SceneObject target, Vector3 axes, Curve factor) => Add(factor, new BlendedTrack<Vector3>(
        () => target.Transform.LocalScale,
        scale => target.Transform.LocalScale = scale,
        factor,
        (scale, value, weight) => scale * (Vector3.One + axes * ((value - 1) * weight))));

    /// <summary>Sets any number, such as an alpha, and puts back its own value when another clip takes over.</summary>
    public Clip Blend(Func<float> get, Action<float> set, Curve curve) =>
        Add(curve, new BlendedTrack<float>(get, set, curve, float.Lerp));

    /// <summary>Hands the curve's value to any code, such as the choice of a picture. What it sets stays.</summary>
    public Clip Drive(Action<float> set, Curve curve) => Add(curve, new DrivenTrack(time => set(curve.Evaluate(time))));

    /// <summary>Leads the object through local positions. In physics steps it is drawn smoothly between them.</summary>
    public Clip Follow(SceneObject target, Curve x, Curve y, Curve z)
    {
        var transform = target.Transform;
        Length = Math.Max(Length, Math.Max(y.Duration, z.Duration));
        return Add(x, new DrivenTrack(time =>
        {
            var position = new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
            if (position == transform.LocalPosition)
                return;

            // The start of a path is a jump, and must not be drawn as a flight from wherever the object was.
            if (Time.InPhysicsStep && time > 0)
                transform.MoveInStep(transform.Parent?.ToWorldPoint(position) ?? position);
            else
                transform.LocalPosition = position;
        }));
    }

    /// <summary>Makes the call each time the clip passes that time.</summary>
    public Clip Call(float time, Action call, string eventName = "")
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, call, eventName));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Calls at the end of the clip as it stands now; in a loop, after every lap.</summary>
    public Clip CallAtEnd(Action call, string eventName = "") => Call(Length, call, eventName);

    public override string ToString() => name;

    internal void Apply(float time, float weight)
    {
        foreach (var track in _tracks)
            track.Apply(time, weight);
    }

    internal void Undo()
    {
        for (var i = _tracks.Count - 1; i >= 0; i--)
            _tracks[i].Undo();
    }

    private Clip Add(Curve curve, Track track)
    {
        _tracks.Add(track);
        Length = Math.Max(Length, curve.Duration);
        return this;
    }
}
