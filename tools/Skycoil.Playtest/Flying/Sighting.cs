namespace Skycoil.Playtesting.Flying;

/// <summary>One thing on the screen. Lengths are pixels.</summary>
/// <param name="Kind">What a player takes it for.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Radius">Judged by its picture.</param>
/// <param name="Velocity">Per second, judged from the glance before.</param>
/// <param name="Beam">The way that a laser points; zero for anything else.</param>
public readonly record struct Sighting(SightingKind Kind, Vector2 Position, float Radius, Vector2 Velocity, Vector2 Beam)
{
    public bool Hurts => Kind is SightingKind.Target or SightingKind.Hazard;

    /// <summary>As it will be, if it keeps its course.</summary>
    public Sighting After(float seconds) => this with { Position = Position + Velocity * seconds };

    /// <summary>From its edge to a point.</summary>
    public float ClearanceOf(Vector2 point)
    {
        var offset = point - Position;
        return (offset - Beam * MathF.Max(Vector2.Dot(offset, Beam), 0f)).Length() - Radius;
    }
}
