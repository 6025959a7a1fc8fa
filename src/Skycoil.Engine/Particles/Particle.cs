namespace Skycoil.Engine.Particles;

/// <summary>One living particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The picture faces the viewer; its top follows local up or forward, whichever lies flatter.</summary>
    public Quaternion Rotation;

    /// <summary>The picture's further turn, in degrees anticlockwise.</summary>
    public float Angle;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;

    /// <summary>At birth, as a factor on the sprite's own size.</summary>
    public float Size;

    /// <summary>At birth.</summary>
    public Color Color;

    /// <summary>Random, never 0, and the same for life.</summary>
    public uint Seed;

    /// <summary>Filled in each frame from <see cref="ParticleSettings.DataCurves"/>; all 1 without them.</summary>
    public Vector4 CurveData;

    /// <summary>The game's own, given at emission.</summary>
    public Vector4 CustomData;

    /// <summary>The game's own, such as the id of a target; 0 at birth.</summary>
    public int Mark;

    /// <summary>The scale of the emission that it came from, which its sub-emitters take on.</summary>
    internal float Scale;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;

    /// <summary>Where between two curves it lives.</summary>
    internal readonly float Pick => Seed / (float)uint.MaxValue;
}
