namespace Skycoil.Engine.Maths;

/// <summary>
/// A random generator (SplitMix64) whose whole state is this value, so that copying it saves it. Stored items are
/// rolled from their seeds: changing a formula here changes what players own.
/// </summary>
public record struct RandomStream(ulong State)
{
    private const int FloatBits = 24;

    public static RandomStream Seeded(int seed) => new((uint)seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to) => (float)(from + ((double)to - from) * Value());

    /// <summary>From <paramref name="from"/> up to but without <paramref name="to"/>; equal ends give that end.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        var steps = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(from + Math.Sign(span) * steps);
    }

    public Vector2 InsideUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideUnitBall()
    {
        Vector3 point;
        do
            point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1f);
        return point;
    }

    private ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
