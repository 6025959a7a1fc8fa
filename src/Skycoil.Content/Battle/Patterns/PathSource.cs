using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Patterns;

/// <summary>
/// A way across the field, from (0, 0) at its lower left to (1, 1) at its upper right. Its middle is one of
/// <see cref="Via"/>, <see cref="Circuit"/> and <see cref="Chase"/>. The times of its points follow from its speed.
/// </summary>
public sealed class PathSource
{
    private const float SpeedUnit = 0.1f;

    private static readonly Vector2 ToFieldHeights = Screen.Size / Screen.Height;

    /// <summary>In tenths of the field's height per second.</summary>
    public required float Speed;

    /// <summary>Starts out of sight. An enemy can't be hurt until it has passed the last of these points.</summary>
    public required Vector2[] Entry;

    public Vector2[] Via = [];
    public CircuitSource? Circuit;
    public ChaseSource[] Chase = [];

    /// <summary>Ends out of sight. Only the enemies of a timed pattern get this far.</summary>
    public Vector2[] Exit = [];

    public EnemyLocusData ToLocus(Place place)
    {
        List<EnemyLocusPointData> points = [];
        var at = Entry[0];
        var time = 0f;

        foreach (var point in Entry)
            Pass(point, SecondsTo(point)).Is_Entry_Point = true;
        foreach (var point in Via)
            Pass(point, SecondsTo(point));
        if (Circuit?.Points(place.Phase) is [var first, .. var rest])
        {
            // Timed by the middle, so that all the members of a ring arrive together.
            Pass(first, SecondsTo(Circuit.Around));
            foreach (var point in rest)
                Pass(point, Circuit.Seconds / rest.Length);
        }

        foreach (var point in Exit)
            Pass(point, SecondsTo(point)).Is_Exit_Point = true;
        return new() { Pass_Through_Points = [.. points] };

        float SecondsTo(Vector2 point) => ((point - at) * ToFieldHeights).Length() / (Speed * SpeedUnit);

        EnemyLocusPointData Pass(Vector2 point, float seconds)
        {
            at = point;
            time += seconds;
            points.Add(new() { Pass_Through_Pos = place.Locate(point).WithZ(), Pass_Through_Time = time });
            return points[^1];
        }
    }

    public EnemyMovementData ToMovement() => new()
    {
        Approach_Data =
        [
            .. Chase.Select(stretch => new EnemyApproachData
            {
                Spd = stretch.Speed,
                Homing_Strength = stretch.Homing,
                Duration = stretch.Seconds,
            }),
        ],
    };
}
