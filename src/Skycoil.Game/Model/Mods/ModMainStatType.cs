namespace Skycoil.Game.Model.Mods;

/// <summary>The names are part of the catalogue ids, and each begins with its <see cref="ModType"/>.</summary>
public enum ModMainStatType
{
    Attacker_AttackUp,
    Attacker_AttackPercentageUp,
    Attacker_BulletAttackPercentageUp,
    Attacker_MissileAttackPercentageUp,
    Attacker_LaserAttackPercentageUp,
    Shield_InvincibleTimeAfterHitUp,
    Shield_CollisionDodgeRateUp,
    Shield_ProjectileDodgeRateUp,
    Shield_RechargeShieldAgainstCollision,
    Shield_RechargeShieldAgainstProjectile,

    /// <summary>The count. No mod has it, so asking a ship for it asks for sub-stats alone.</summary>
    Max,
}
