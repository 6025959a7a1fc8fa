using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics.Flat;

/// <summary>The physics of backdrop decorations: x and y only, apart from the battle's, and for a few dozen.</summary>
public static class FlatSpace
{
    /// <summary>The rate at which an overlap dies away, per second: decorations glide apart rather than jump.</summary>
    private const float PartingRate = 8f;

    public static Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal static Roster<FlatBody> Bodies { get; } = new();

    internal static Roster<FlatCollider> Colliders { get; } = new();

    internal static void Step(float seconds)
    {
        var colliders = Colliders.Members;
        for (var i = 0; i < colliders.Length; i++)
        {
            foreach (var other in colliders[..i])
                PushApart(colliders[i], other, seconds);
        }

        foreach (var body in Bodies.Members)
            body.Advance(seconds);
    }

    private static void PushApart(FlatCollider a, FlatCollider b, float seconds)
    {
        var apart = (a.Transform.Position - b.Transform.Position).XY;
        var depth = a.WorldRadius + b.WorldRadius - apart.Length();
        if (depth <= 0f)
            return;

        var direction = apart.Normalized == Vector2.Zero ? Vector2.UnitX : apart.Normalized;
        var shove = direction * (depth * (1f - MathF.Exp(-PartingRate * seconds)));
        var (first, second) = (a.Body, b.Body);
        var firstShare = first is null ? 0f : second is null ? 1f : second.Mass / (first.Mass + second.Mass);
        first?.Shove += shove * firstShare;
        second?.Shove -= shove * (1f - firstShare);
    }
}
