namespace Skycoil.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const int FirstCapacity = 8;
    private const float ShortestRound = 0.001f;

    private ParticleSystem[] _subEmitters = [];
    private bool _isSubEmitter;
    private RandomStream _random;

    /// <summary>Seconds into the round; negative during the delay.</summary>
    private float _clock;
    private bool _burstOwed;

    /// <summary>The fraction of a particle that the rates have earned so far.</summary>
    private float _owed;

    private float ObjectScale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Emits at the object now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Emit(Transform.Position, Transform.Rotation, ObjectScale);
    }

    /// <summary>Emits one particle anywhere, playing or not. A full or inactive system emits nothing.</summary>
    /// <param name="position">In the world.</param>
    /// <param name="rotation">In the world, as for an object.</param>
    /// <param name="size">Scales the authored size, speed and shape, and those of the sub-emitters.</param>
    /// <param name="lifetime">In place of the authored one.</param>
    /// <param name="customData">Becomes <see cref="Particle.CustomData"/>.</param>
    public void Emit(
        Vector3 position, Quaternion rotation, float size = 1f, float? lifetime = null, Vector4 customData = default)
    {
        if (Count >= Settings.MaxParticles || !IsActiveAndEnabled)
            return;
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(Count * 2, FirstCapacity));

        var ahead = Flatten(rotation * Settings.Direction);
        var heading = Turned(ahead, Settings.Spread * Centered());
        var inArea = RightOf(ahead) * (Settings.Area.X * Centered()) + ahead * (Settings.Area.Y * Centered());
        var particle = _particles[Count++] = new Particle
        {
            Position = position + (heading * StartValue(Settings.Radius) + inArea) * size,
            Velocity = heading * (StartValue(Settings.Speed) * size),
            Rotation = rotation,
            Angle = StartValue(Settings.Angle),
            Spin = StartValue(Settings.Spin),
            Lifetime = lifetime ?? StartValue(Settings.Lifetime),
            Size = StartValue(Settings.Size) * size,
            Color = Settings.Color.Evaluate(_random.Value()),
            Seed = Math.Max((uint)_random.Range(int.MinValue, int.MaxValue), 1),
            CurveData = Vector4.One,
            CustomData = customData,
            Scale = size,
        };

        foreach (var sub in _subEmitters)
            sub.EmitFrom(particle, sub.Settings.Burst);
    }

    /// <summary>
    /// From now on the other system emits only from this one's particles: its burst at each birth, and its rates for as
    /// long as the particle lives. So one emitted particle can be a whole explosion.
    /// </summary>
    public void AddSubEmitter(ParticleSystem sub)
    {
        (sub._isSubEmitter, sub.IsPlaying) = (true, false);
        _subEmitters = [.. _subEmitters, sub];
    }

    private static Vector3 Flatten(Vector3 direction) =>
        direction.XY.LengthSquared() > 1e-6f ? direction.XY.Normalized.WithZ() : Vector3.Up;

    private static Vector3 RightOf(Vector3 ahead) => new(ahead.Y, -ahead.X, 0f);

    private static Vector3 Turned(Vector3 ahead, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return ahead * cos - RightOf(ahead) * sin;
    }

    private float Centered() => _random.Range(-0.5f, 0.5f);

    private float StartValue(in ValueCurve value) => value.Evaluate(_clock / Settings.Duration, _random.Value());

    private void Start()
    {
        if (!_isSubEmitter && !(IsPlaying && Settings.Loops))
            (IsPlaying, _clock, _burstOwed, _owed) = (true, -Settings.Delay, true, 0f);
    }

    private void Advance(float seconds, Vector3 travelled)
    {
        var round = MathF.Max(Settings.Duration, ShortestRound);
        var (before, after) = (MathF.Max(_clock, 0f), _clock + seconds);
        if (after < 0f)
        {
            _clock = after;
            return;
        }

        if (Settings.Loops && after >= round)
            _burstOwed = true;
        for (var i = 0; _burstOwed && i < Settings.Burst; i++)
            Emit(_position, _rotation, ObjectScale);
        _burstOwed = false;

        var emitting = (Settings.Loops ? after : MathF.Min(after, round)) - before;
        _owed += Settings.Rate * emitting + Settings.RatePerDistance * travelled.Length();
        var due = Math.Min((int)_owed, Settings.MaxParticles);
        _owed %= 1f;

        // Strung out along the way just travelled, so that a fast emitter leaves a line and not clumps.
        var way = Settings.FollowsObject ? Vector3.Zero : travelled;
        for (var i = due - 1; i >= 0; i--)
            Emit(_position - way * i / due, _rotation, ObjectScale);

        _clock = after % round;
        IsPlaying = Settings.Loops || after < round;
    }

    private void FeedSubEmitters(float seconds)
    {
        foreach (var sub in _subEmitters)
        {
            foreach (ref var particle in Particles)
            {
                // Rounded by chance, which spares each particle a remainder for each sub-emitter.
                var expected = (sub.Settings.Rate + sub.Settings.RatePerDistance * particle.Velocity.Length()) * seconds;
                if (expected > 0f)
                    sub.EmitFrom(particle, (int)(expected + _random.Value()));
            }
        }
    }

    private void EmitFrom(in Particle parent, int count)
    {
        for (var i = 0; i < count; i++)
            Emit(parent.Position, parent.Rotation, parent.Scale);
    }
}
