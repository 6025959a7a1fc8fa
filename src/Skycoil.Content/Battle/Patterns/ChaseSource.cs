namespace Skycoil.Content.Battle.Patterns;

/// <summary>One stretch of flight toward the player.</summary>
public sealed class ChaseSource
{
    /// <summary>In tenths of the field's height per second.</summary>
    public required float Speed;

    /// <summary>How sharply it turns: 1 is lazy, 4 hard to shake off.</summary>
    public required float Homing;

    public required float Seconds;
}
