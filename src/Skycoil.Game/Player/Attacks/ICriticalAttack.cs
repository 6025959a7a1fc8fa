namespace Skycoil.Game.Player.Attacks;

/// <summary>An attack that now and then hurts more.</summary>
public interface ICriticalAttack
{
    /// <summary>From 0 to 1.</summary>
    float CriticalRate { get; }

    float CriticalDamageMultiplier { get; }
}
