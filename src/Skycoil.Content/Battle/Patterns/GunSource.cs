using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Patterns;

/// <summary>A way of shooting. Times are seconds from the enemy's spawn; the creature decides what is aimed at.</summary>
public sealed class GunSource
{
    private const float FullTurn = 360f;

    public required string Shot;
    public required float Start;

    /// <summary>0 never stops.</summary>
    public float End;

    /// <summary>Between volleys, where 0 fires just one; for a laser, between its hits.</summary>
    public float Every;

    public int Count = 1;

    /// <summary>Between the shots of a volley.</summary>
    public float Gap;

    /// <summary>Degrees from a volley's first shot to its last. A full turn or more spaces them evenly round it.</summary>
    public float Spread;

    /// <summary>Degrees by which the volley's middle is off the aim.</summary>
    public float Turn;

    /// <summary>In tenths of the field's height per second.</summary>
    public float Speed;

    public float SpeedChange;

    /// <summary>Seconds of a shot's flight before its speed changes.</summary>
    public float ChangeAfter;

    public float ChangeOver;
    public float Size = 1f;

    /// <summary>Each number that a volley can't be fired with, named with its field and its value.</summary>
    public IEnumerable<string> Problems()
    {
        if (Every < 0f || !float.IsFinite(Every))
            yield return $"Every must be at least 0, not {Say(Every)}";
        if (Count < 1)
            yield return $"Count must be at least 1, not {Count}";
        if (Gap < 0f || !float.IsFinite(Gap))
            yield return $"Gap must be at least 0, not {Say(Gap)}";
        if (Start < 0f || !float.IsFinite(Start))
            yield return $"Start must be at least 0, not {Say(Start)}";
    }

    public ShootingPatternData ToShootingPattern(ProjectileType type, int bulletId, bool flipped)
    {
        var side = flipped ? -1f : 1f;
        var gaps = Spread >= FullTurn ? Count : Count - 1;
        var step = gaps > 0 ? Spread / gaps : 0f;
        return new()
        {
            Projectile_Type = type,
            Bullet_Id = bulletId,
            Start_Time = Start,
            End_Time = End,
            Shoot_Interval = Every,
            Bullet_Count = Count,
            Bullet_Interval = Gap,
            AngleOffset = side * (Turn - step * (Count - 1) / 2),
            Bullet_AngleOffset = side * step,
            Spd = Speed,
            SpdDelta = SpeedChange,
            SpdDelay = ChangeAfter,
            SpdDuration = ChangeOver,
            Size = Size,
        };
    }

    private static string Say(float number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
