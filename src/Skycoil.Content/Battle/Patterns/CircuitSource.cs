namespace Skycoil.Content.Battle.Patterns;

/// <summary>A closed figure, which an enemy can fly again and again.</summary>
public sealed class CircuitSource
{
    private const int StepsPerLap = 16;

    public required CircuitShape Shape;
    public required Vector2 Around;

    /// <summary>From the middle to the figure's sides and top.</summary>
    public required Vector2 Reach;

    /// <summary>The length of the whole loop, with all its laps.</summary>
    public required float Seconds;

    /// <summary>For a timed pattern, whose enemies fly their loop only once.</summary>
    public int Laps = 1;

    /// <summary>Evenly spaced in time; the last point is the first again.</summary>
    public Vector2[] Points(float phase) =>
    [
        .. Enumerable.Range(0, Laps * StepsPerLap + 1)
            .Select(step => PointAt(MathF.Tau * (phase + (float)(step % StepsPerLap) / StepsPerLap))),
    ];

    private Vector2 PointAt(float angle) => Around + Reach * new Vector2(MathF.Sin(angle), Shape switch
    {
        CircuitShape.Circle => MathF.Cos(angle),
        CircuitShape.Eight => -MathF.Sin(2 * angle),
        _ => -MathF.Cos(2 * angle),
    });
}
