namespace Skycoil.Game.Battle.Patterns;

/// <summary>A series of volleys. Times are seconds before the tempo factor, angles are degrees.</summary>
public sealed class ShootingPatternData
{
    public int Bullet_Id;
    public float Start_Time;

    /// <summary>0 goes on for as long as the enemy shoots.</summary>
    public float End_Time;

    /// <summary>Between volleys, where 0 means a single one; for a laser, between its hits.</summary>
    public float Shoot_Interval;

    public int Bullet_Count = 1;

    /// <summary>Between the shots of a volley.</summary>
    public float Bullet_Interval = 0.1f;

    /// <summary>Added after each shot of a volley.</summary>
    public float Bullet_AngleOffset;

    public ProjectileType Projectile_Type;

    /// <summary>0 counts as 1.</summary>
    public float Size;

    /// <summary>The turn of a volley's first shot.</summary>
    public float AngleOffset;

    /// <summary>In multiples of the play field's travel speed.</summary>
    public float Spd;

    /// <summary>The change of speed that begins after <see cref="SpdDelay"/>.</summary>
    public float SpdDelta;

    public float SpdDelay;
    public float SpdDuration;
}
