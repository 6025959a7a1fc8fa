namespace Skycoil.Content.Battle.Patterns;

/// <summary>One member's place in a formation.</summary>
/// <param name="Delay">Seconds after the squad sets out.</param>
/// <param name="Offset">Added to every point of the path.</param>
/// <param name="Phase">Where it joins a circuit, in laps.</param>
/// <param name="Flipped">Whether left and right are swapped, after the offset.</param>
public readonly record struct Place(float Delay, Vector2 Offset, float Phase, bool Flipped)
{
    public Vector2 Locate(Vector2 point)
    {
        point += Offset;
        return Flipped ? point with { X = 1f - point.X } : point;
    }
}
