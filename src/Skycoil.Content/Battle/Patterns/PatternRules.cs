using System.Globalization;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Patterns;

/// <summary>
/// What keeps a pattern fair, and its wave from hanging. Nothing removes an enemy that strays, and a wave waits for
/// every enemy that isn't a trap.
/// </summary>
public static class PatternRules
{
    /// <summary>The field and a margin, within which some of a large creature can be seen.</summary>
    private static readonly Rect Sight = Rect.Between(new(-0.11f, -0.07f), new(1.11f, 1.07f));

    /// <summary>Where the player, who shoots upward, can get below an enemy.</summary>
    private static readonly Rect Range = Rect.Between(new(0.05f, 0.3f), new(0.95f, 0.93f));

    /// <param name="squadOf">Names the squad of an enemy, so that a problem says where to look.</param>
    public static string? FindProblem(WavePatternData pattern, Func<WavePatternEnemyData, string> squadOf)
    {
        if (pattern.Enemy_Array.All(enemy => enemy.Enemy_Type == EnemyType.Trap))
            return "needs an enemy that is not a trap, or it ends as it begins";

        var loops = pattern.Pattern_Type != WavePatternType.Time;
        return pattern.Enemy_Array
            .Select(enemy => FindProblem(enemy, loops) is { } problem ? $"{squadOf(enemy)}: {problem}" : null)
            .FirstOrDefault(problem => problem is not null);
    }

    private static string? FindProblem(WavePatternEnemyData enemy, bool loops) =>
        FindPathProblem(enemy) ?? (loops ? FindLoopProblem(enemy) : FindTimedProblem(enemy));

    private static string? FindPathProblem(WavePatternEnemyData enemy)
    {
        var points = enemy.Enemy_Locus.Pass_Through_Points;
        if (Sight.Contains(points[0].Pass_Through_Pos))
            return $"an enemy appears in plain sight, at {Where(points[0])}";
        if (points.Zip(points.Skip(1)).Any(pair => pair.Second.Pass_Through_Time <= pair.First.Pass_Through_Time))
            return "a path stands still between two points";
        if (Chases(enemy) && !points[^1].Is_Entry_Point)
            return "a chase is flown only by a path of entry points alone";
        return null;
    }

    private static string? FindLoopProblem(WavePatternEnemyData enemy)
    {
        if (enemy.Enemy_Type == EnemyType.Invincible)
            return "an invincible enemy would loop for ever";
        if (Chases(enemy))
        {
            return enemy.Enemy_Movement.Approach_Data.All(stretch => stretch is { Homing_Strength: > 0, Duration: > 0 })
                ? null
                : "a chase that doesn't home flies away for ever";
        }

        var loop = enemy.Enemy_Locus.LoopPoints;
        if (loop.Count == 0)
            return "a loop must end where it begins, and the path has no points between its entry and its exit";
        if (loop[0].Pass_Through_Pos != loop[^1].Pass_Through_Pos)
            return $"a loop must end where it begins, at {Where(loop[0])}, not at {Where(loop[^1])}";
        return loop.All(point => Range.Contains(point.Pass_Through_Pos)) ? null : "a loop leaves the player's range";
    }

    private static string? FindTimedProblem(WavePatternEnemyData enemy)
    {
        if (Chases(enemy))
            return "a timed pattern's enemies never chase";
        // The last point is the member's own, after its place in the formation has moved it sideways.
        var end = enemy.Enemy_Locus.Pass_Through_Points[^1];
        return Sight.Contains(end.Pass_Through_Pos) ? $"an enemy vanishes in plain sight, at {Where(end)}" : null;
    }

    /// <summary>In shares of the field, as paths are written.</summary>
    private static string Where(EnemyLocusPointData point)
    {
        var at = point.Pass_Through_Pos;
        return string.Create(CultureInfo.InvariantCulture, $"[{at.X:0.##}, {at.Y:0.##}]");
    }

    private static bool Chases(WavePatternEnemyData enemy) => enemy.Enemy_Movement.Approach_Data.Length > 0;
}
