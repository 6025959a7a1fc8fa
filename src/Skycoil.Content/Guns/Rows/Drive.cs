using Skycoil.Engine.Animation;

namespace Skycoil.Content.Guns.Rows;

/// <summary>A speed, a size or a strength, and how it changes with a shot's age.</summary>
public sealed class Drive
{
    /// <summary>Enough for any shot's life.</summary>
    private const int HalfSwings = 24;

    public float Value = 1f;

    /// <summary>Points of age and factor. Age is in seconds, but for a swarm in shares of a particle's life.</summary>
    public Vector2[] Over = [];

    /// <summary>In place of points: the factor swings from 1 to -1 and back in this much age.</summary>
    public float Period;

    public ValueCurve ToCurve()
    {
        if (Period > 0f)
            return Curve.Eased([.. Enumerable.Range(0, HalfSwings).Select(TurningPoint)]);
        if (Over.Length == 0)
            return 1f;
        return Curve.Linear([.. Over.Select(point => new CurveKey(point.X, point.Y))]);
    }

    private CurveKey TurningPoint(int index) => new(index * Period / 2f, int.IsEvenInteger(index) ? 1f : -1f);
}
