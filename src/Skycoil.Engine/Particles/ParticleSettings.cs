namespace Skycoil.Engine.Particles;

/// <summary>
/// What a particle system emits, and how it looks. Lengths are world units and times game seconds. A start value that is
/// a curve is read at the share of <see cref="Duration"/> that has passed; those "over life" run from 0 to 1.
/// </summary>
/// <param name="Sprites">Each particle takes one of them at random. With none, nothing is drawn.</param>
public sealed record ParticleSettings(params string[] Sprites)
{
    public bool PlaysWhenEnabled = true;
    public bool Loops;

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration = 1f;

    /// <summary>From being played to the first round.</summary>
    public float Delay;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles per second.</summary>
    public float Rate;

    /// <summary>Particles per unit that the emitter travels.</summary>
    public float RatePerDistance;

    public int MaxParticles = 1000;

    /// <summary>Null gives each system a stream of its own. The shared generator is never drawn from.</summary>
    public int? Seed;

    /// <summary>The local axis that particles leave along, flattened onto the play field.</summary>
    public Vector3 Direction = Vector3.Up;

    /// <summary>The whole width of the fan about the direction, in degrees.</summary>
    public float Spread = 360f;

    /// <summary>How far out a particle starts, along its own heading. A negative speed then takes it inward.</summary>
    public ValueCurve Radius;

    /// <summary>The size of a rectangle to start anywhere in: x across the direction, y along it.</summary>
    public Vector2 Area;

    public ValueCurve Lifetime = 0.5f;
    public ValueCurve Speed;

    /// <summary>A factor on the sprite's own size.</summary>
    public ValueCurve Size = 1f;

    /// <summary>Degrees anticlockwise.</summary>
    public ValueCurve Angle;

    /// <summary>Degrees per second.</summary>
    public ValueCurve Spin;

    /// <summary>Each particle takes its colour from a random place in it.</summary>
    public Gradient Color = Gradient.White;

    /// <summary>The rate at which the velocity dies away, per second.</summary>
    public float Drag;

    public Vector3 Acceleration;

    /// <summary>Local space: living particles move and turn with the object, rather than stay behind.</summary>
    public bool FollowsObject;

    public ValueCurve SizeOverLife = 1f;

    /// <summary>Multiplies the particle's own colour.</summary>
    public Gradient ColorOverLife = Gradient.White;

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn;

    /// <summary>The share of its life over which it fades out.</summary>
    public float FadeOut = 0.5f;

    /// <summary>The top of the picture points where the particle is going.</summary>
    public bool FacesMotion;

    /// <summary>The picture faces its motion and grows longer by the way covered in this time.</summary>
    public float Stretch;

    public Blend Blend = Blend.Alpha;
    public int SortingOrder;

    /// <summary>Read over life into <see cref="Particle.CurveData"/>.</summary>
    public (ValueCurve X, ValueCurve Y, ValueCurve Z, ValueCurve W)? DataCurves;

    /// <summary>Triggers count too, and the layer matrix isn't asked.</summary>
    public LayerMask CollidesWith;

    /// <summary>At size 1.</summary>
    public float CollisionRadius = 0.03f;

    /// <summary>When clear, the particle flies on through, and each entry is reported once.</summary>
    public bool DiesOnCollision = true;
}
