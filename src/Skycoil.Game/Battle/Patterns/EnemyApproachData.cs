namespace Skycoil.Game.Battle.Patterns;

/// <summary>One stretch of flight toward the player.</summary>
public sealed class EnemyApproachData
{
    /// <summary>In multiples of the play field's travel speed.</summary>
    public float Spd;

    /// <summary>Degrees turned per second for each degree that the enemy is off its target.</summary>
    public float Homing_Strength;

    /// <summary>Seconds.</summary>
    public float Duration;
}
