namespace Skycoil.Engine.Maths;

/// <summary>The numbers between two ends, both included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float only) => new(only, only);

    public bool Contains(float value) => value >= Min && value <= Max;

    public float Clamp(float value) => MathF.Min(MathF.Max(value, Min), Max);

    public float Lerp(float t) => Scalar.Lerp(Min, Max, t);

    /// <summary>Draws from the shared generator.</summary>
    public float Draw() => Rng.Range(Min, Max);
}
