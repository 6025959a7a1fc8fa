using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Kit.Utilities;

// Whom a shot goes for: the enemies closest to its direction, in four bands of angle, and within a band the nearest.
public static partial class Utility
{
    private const int NoCandidate = -1;

    /// <summary>How far off the shot's direction each score reaches, from score 0 up.</summary>
    private static readonly (float Degrees, float Cosine)[] AngleBands =
        [(100f, -0.17364818f), (60f, 0.5f), (30f, 0.8660254f), (10f, 0.9848077f)];

    private static readonly List<(int Score, float SquaredDistance, Transform Target)> homingTargets = new(32);

    /// <summary>The last gathering's candidates, best first. Read it before anybody gathers again.</summary>
    public static IReadOnlyList<(int Score, float SquaredDistance, Transform Target)> HomingTargets => homingTargets;

    public static int HomingComparison(
        (int Score, float SquaredDistance, Transform Target) a, (int Score, float SquaredDistance, Transform Target) b) =>
        a.SquaredDistance.CompareTo(b.SquaredDistance) - 2 * a.Score.CompareTo(b.Score);

    /// <summary>Gathers the killable enemies in view. When there are none at all, the list is left as it was.</summary>
    public static int GetHomingTargets(Vector3 position, Vector3 direction)
    {
        var enemies = Enemy.KillableEnemyList;
        if (enemies.Count == 0)
            return 0;

        homingTargets.Clear();
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i].Transform;
            if (CameraUtility.Instance!.IsInsideViewRect(enemy.Position)
                && GetAngleScore(direction, enemy.Position - position, out var distance) is not NoCandidate and var score)
                homingTargets.Add((score, distance, enemy));
        }
        homingTargets.Sort(HomingComparison);
        return homingTargets.Count;
    }

    public static int GetAngleScore(Vector3 direction, Vector3 toEnemy, out float squaredDistance)
    {
        squaredDistance = toEnemy.LengthSquared();
        return GetAngleScore(direction, toEnemy);
    }

    /// <summary>From 3 for dead ahead to 0 for abreast; -1 for behind.</summary>
    public static int GetAngleScore(Vector3 direction, Vector3 toEnemy) =>
        GetAngleScoreFromDotNormalized(DotNormalized(direction, toEnemy));

    public static int GetAngleScoreFromDotNormalized(float cosine)
    {
        var score = NoCandidate;
        while (score + 1 < AngleBands.Length && cosine > AngleBands[score + 1].Cosine)
            score++;
        return score;
    }

    /// <summary>Exactly on a boundary this gives the higher score, where the other forms give the lower.</summary>
    public static int GetAngleScore(float degrees)
    {
        var score = NoCandidate;
        while (score + 1 < AngleBands.Length && degrees <= AngleBands[score + 1].Degrees)
            score++;
        return score;
    }
}
