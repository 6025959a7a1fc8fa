using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>An enemy as the player's attacks see it.</summary>
public interface IEnemy : IComponent
{
    float Size { get; }

    /// <summary>The attack colour that hurts it more.</summary>
    AttackType WeakAgainstAttackType { get; }

    /// <summary>Where hit effects go.</summary>
    Transform GetTransform();

    /// <summary>A hit shows an effect and does no damage.</summary>
    bool IsIndestructible();

    /// <summary>Whether attacks may pick and hurt it now.</summary>
    bool CanBeDamaged();

    bool TryGetIndestructibleHitEffectTemplate([NotNullWhen(true)] out Template? template);

    /// <summary>The attacker asks <see cref="CanBeDamaged"/> first.</summary>
    void Damage(float damage);
}
