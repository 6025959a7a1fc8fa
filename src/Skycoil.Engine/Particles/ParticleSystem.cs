namespace Skycoil.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles, late in each frame. Systems on the objects below play and stop with it, so an
/// effect may be built of several. The object's scale sizes the whole effect. Switching it off clears it.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly List<ParticleSystem> Family = [];

    private readonly Sprite[] _sprites;
    private Particle[] _particles = [];
    private Vector3 _position;
    private Quaternion _rotation;
    private bool _hasPose;

    /// <summary>Takes a copy of the settings, so that recipes can share theirs.</summary>
    public ParticleSystem(ParticleSettings settings)
    {
        Settings = settings with { };
        SortingOrder = settings.SortingOrder;
        Material.Blend = settings.Blend;
        _sprites = Array.ConvertAll(settings.Sprites, Sprites.Get);
    }

    /// <summary>Raised in each frame just before living particles move: the time to <see cref="Run"/> jobs.</summary>
    public event Action? Steering;

    /// <summary>May be changed at any time; the blend and the order are then the renderer's own to set.</summary>
    public ParticleSettings Settings { get; }

    public int Count { get; private set; }

    /// <summary>Oldest first. Good until the next emission or frame.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>Emitting, or waiting out the delay. Particles may outlive that.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Neither this system nor one below it plays or has a particle left.</summary>
    public bool IsFinished => WithThoseBelow().TrueForAll(system => !system.IsPlaying && system.Count == 0);

    /// <summary>Starts over, keeping the living particles. A loop that is playing just plays on.</summary>
    public void Play()
    {
        foreach (var system in WithThoseBelow())
            system.Start();
    }

    /// <summary>Ends the emission; living particles live out their time.</summary>
    public void Stop()
    {
        foreach (var system in WithThoseBelow())
            system.IsPlaying = false;
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear()
    {
        foreach (var system in WithThoseBelow())
            system.Count = 0;
    }

    /// <summary>A new system with the same settings and look, on no object yet.</summary>
    public ParticleSystem Duplicate() => new(Settings) { SortingOrder = SortingOrder, Material = Material };

    /// <summary>Returns when the job has been through every particle; many are shared among worker threads.</summary>
    /// <param name="job">What to do.</param>
    /// <param name="leastBatch">The fewest particles to give a thread.</param>
    public void Run<TJob>(TJob job, int leastBatch = 1) where TJob : IParticleJob
    {
        // With fewer, waking a thread costs more than the work.
        const int WorthAThread = 512;

        var batches = Math.Min(Count / Math.Max(leastBatch, WorthAThread), Environment.ProcessorCount);
        if (batches > 1)
            RunInParallel(job, batches);
        else
            job.Execute(Particles);
    }

    protected override void OnCreated() => _random = RandomStream.Seeded(Settings.Seed ?? SceneObject.Id);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Settings.PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled() => (IsPlaying, Count, _hasPose) = (false, 0, false);

    protected override void OnLateFrame()
    {
        if (!IsPlaying && Count == 0)
        {
            _hasPose = false;
            return;
        }

        var travelled = FollowObject();
        var seconds = Time.Delta;
        if (seconds <= 0f)
            return;

        if (Count > 0)
            Simulate(seconds);
        if (IsPlaying)
            Advance(seconds, travelled);
    }

    private List<ParticleSystem> WithThoseBelow()
    {
        Family.Clear();
        SceneObject.CollectInChildren(Family);
        return Family;
    }

    private void RunInParallel<TJob>(TJob job, int batches) where TJob : IParticleJob => Parallel.For(
        0, batches, batch => job.Execute(Particles[(Count * batch / batches)..(Count * (batch + 1) / batches)]));

    /// <summary>Returns the way that the object has come since the last frame.</summary>
    private Vector3 FollowObject()
    {
        var (lastPosition, lastRotation, hadPose) = (_position, _rotation, _hasPose);
        Transform.GetDrawnPose(out _position, out _rotation);
        _hasPose = true;
        if (!hadPose)
            return Vector3.Zero;

        if (Settings.FollowsObject)
        {
            var turn = Quaternion.Normalize(_rotation * lastRotation.Inverted);
            foreach (ref var particle in Particles)
            {
                particle.Position = _position + turn * (particle.Position - lastPosition);
                particle.Velocity = turn * particle.Velocity;
                particle.Rotation = turn * particle.Rotation;
            }
        }

        return _position - lastPosition;
    }

    private void Simulate(float seconds)
    {
        Age(seconds);
        if (Count > 0)
            Log.Guard(Steering);

        var kept = MathF.Exp(-Settings.Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Velocity = particle.Velocity * kept + Settings.Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        FeedSubEmitters(seconds);
        if (Settings.CollidesWith != LayerMask.None && Count > 0)
            Collide(seconds);
    }

    private void Age(float seconds)
    {
        foreach (ref var particle in Particles)
            particle.Age += seconds;
        DropTheDead();
        if (Settings.DataCurves is not var (x, y, z, w))
            return;

        foreach (ref var particle in Particles)
        {
            var (at, pick) = (particle.Progress, particle.Pick);
            particle.CurveData =
                new(x.Evaluate(at, pick), y.Evaluate(at, pick), z.Evaluate(at, pick), w.Evaluate(at, pick));
        }
    }

    /// <summary>Keeps the order, or overlapping pictures would flicker.</summary>
    private void DropTheDead()
    {
        var living = 0;
        for (var i = 0; i < Count; i++)
        {
            if (_particles[i].Age < _particles[i].Lifetime)
                _particles[living++] = _particles[i];
        }

        Count = living;
    }
}
