using Skycoil.Game.Battle;

namespace Skycoil.Game.Player.Attacks;

/// <summary>An attack that hurts more when its colour is the one that the enemy is weak against.</summary>
public interface IColorAttack
{
    AttackType AttackType { get; }

    float SameColorDamageMultiplier { get; }
}
