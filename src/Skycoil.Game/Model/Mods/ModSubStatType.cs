/*
 * Numbers the kinds of sub-stat. Each number also picks the stat's row in ModSubStat, so inserting
 * or reordering members would turn the sub-stats of existing mods into others; a new kind belongs
 * just before Max.
 */
namespace Skycoil.Game.Model.Mods;

/// <summary>Stored as its number.</summary>
public enum ModSubStatType
{
    AttackUp,
    AttackPercentageUp,
    AttackSpeedPercentageUp,
    BulletAttackPercentageUp,
    MissileAttackPercentageUp,
    LaserAttackPercentageUp,
    BulletAttackUp,
    MissileAttackUp,
    LaserAttackUp,
    RedAttackPercentageUp,
    GreenAttackPercentageUp,
    YellowAttackPercentageUp,
    RedAttackUp,
    GreenAttackUp,
    YellowAttackUp,
    CriticalRatePercentageUp,
    CriticalDamagePercentageUp,
    PetAttackPercentageUp,
    SameColorDamagePercentageUp,
    ComboDamagePercentageUp,
    LowHealthDamagePercentageUp,
    UltimateCooldownSpeedPercentageUp,
    ComboTimePercentageUp,
    LuckUp,

    /// <summary>The count; no mod has it.</summary>
    Max,
}
