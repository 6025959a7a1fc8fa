/*
 * Turns ship stats, mods, upgrades and level tables into the numbers that a gun hands to its
 * attacks. The Get methods compute afresh on each call; UpdateDamageAndInterval stores their
 * results, and Arm copies the stored ones onto an attack. So the update has to run after a change
 * of level or ship and before Arm. Without a ship, mods and upgrades count as 0.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Levels;

namespace Skycoil.Game.Player.Weapons;

// From the ship's mods and upgrades to the numbers that each attack carries.
public abstract partial class PlayerWeaponBase
{
    private const float Percent = 0.01f;

    public float AttackMultiplier => ShipData?.AttackMultiplier ?? 1f;

    /// <summary>
    /// This and the five values below stay 0 until UpdateDamageAndInterval first fills them.
    /// </summary>
    protected float sameColorDamageMultiplier { get; private set; }

    protected float criticalRate { get; private set; }

    protected float criticalDamageMultiplier { get; private set; }

    protected float lowHealthDamageMultiplier { get; private set; }

    protected float damage { get; private set; }

    protected float interval { get; private set; }

    private static ParameterData Tuning => Parameter.Instance.Data;

    /// <summary>The ship's share of the damage; exactly 1 without a ship.</summary>
    public virtual float GetDamage()
    {
        // The normalizer also stands in for a missing ship's base attack, so the division gives 1.
        var normalizer = Tuning.ShipAttackNormalizer;
        // The three percentages add up before they are applied: 10, 20 and 5 give a factor of
        // 1.35.
        var percentages =
            GetGenericModAttackMultiplier() + GetWeaponTypeModAttackMultiplier() + GetColorModAttackMultiplier();
        var flat = GetGenericModAttack() + GetWeaponTypeModAttack() + GetColorModAttack();
        // Flat bonuses aren't raised by the percentages. With a normalizer of 100, a base of 200,
        // 50 percent and 20 flat, attack is 20 + 200 * 1.5 = 320, a share of 3.2 before
        // AttackMultiplier.
        var attack = flat + (ShipData?.BaseAttack ?? normalizer) * (1f + Percent * percentages);
        return attack / normalizer * AttackMultiplier;
    }

    /// <summary>
    /// In whole percent, like the two below: 15 means 15 percent, and GetDamage scales it.
    /// </summary>
    public virtual float GetGenericModAttackMultiplier() =>
        Mods(ModSubStatType.AttackPercentageUp, ModMainStatType.Attacker_AttackPercentageUp);

    public virtual float GetWeaponTypeModAttackMultiplier() => WeaponType switch
    {
        WeaponType.Bullet =>
            Mods(ModSubStatType.BulletAttackPercentageUp, ModMainStatType.Attacker_BulletAttackPercentageUp),
        WeaponType.Missile =>
            Mods(ModSubStatType.MissileAttackPercentageUp, ModMainStatType.Attacker_MissileAttackPercentageUp),
        WeaponType.Laser =>
            Mods(ModSubStatType.LaserAttackPercentageUp, ModMainStatType.Attacker_LaserAttackPercentageUp),
        _ => 0f,
    };

    /// <summary>
    /// Blue attacks read the Yellow stats, here and in GetColorModAttack.
    /// </summary>
    public virtual float GetColorModAttackMultiplier() => AttackType switch
    {
        AttackType.Red => Mods(ModSubStatType.RedAttackPercentageUp),
        AttackType.Green => Mods(ModSubStatType.GreenAttackPercentageUp),
        AttackType.Blue => Mods(ModSubStatType.YellowAttackPercentageUp),
        _ => 0f,
    };

    /// <summary>
    /// Added to the attack as it is, not as a percentage. The AtkUp upgrade helps guns of any type
    /// and colour.
    /// </summary>
    public virtual float GetGenericModAttack() =>
        Mods(ModSubStatType.AttackUp, ModMainStatType.Attacker_AttackUp) + Upgrade(GeneralUpgradeType.AtkUp);

    public virtual float GetWeaponTypeModAttack() => WeaponType switch
    {
        WeaponType.Bullet => Mods(ModSubStatType.BulletAttackUp),
        WeaponType.Missile => Mods(ModSubStatType.MissileAttackUp),
        WeaponType.Laser => Mods(ModSubStatType.LaserAttackUp),
        _ => 0f,
    };

    public virtual float GetColorModAttack() => AttackType switch
    {
        AttackType.Red => Mods(ModSubStatType.RedAttackUp),
        AttackType.Green => Mods(ModSubStatType.GreenAttackUp),
        AttackType.Blue => Mods(ModSubStatType.YellowAttackUp),
        _ => 0f,
    };

    public virtual float GetSameColorDamageMultiplier()
    {
        // An attack without a colour gets no bonus, whatever the upgrades and mods.
        if (AttackType == AttackType.None)
            return 1f;

        return 1f + Percent * (Tuning.SameColorDamageIncreaseInPercentage
            + Upgrade(GeneralUpgradeType.SameColorDamagePercentageUp)
            + Mods(ModSubStatType.SameColorDamagePercentageUp));
    }

    /// <summary>
    /// A probability: 80 + 15 + 10 percent makes 1.05, which is clamped to 1.
    /// </summary>
    public virtual float GetCriticalRate() => Scalar.Clamp01(Percent * (Tuning.InitialCriticalRateInPercentage
        + Upgrade(GeneralUpgradeType.CriticalRatePercentageUp)
        + Mods(ModSubStatType.CriticalRatePercentageUp)));

    public virtual float GetCriticalDamageMultiplier() => 1f + Percent
        * (Tuning.InitialCriticalDamageIncreaseInPercentage + Mods(ModSubStatType.CriticalDamagePercentageUp));

    public virtual float GetLowHealthDamageMultiplier() =>
        1f + Percent * Mods(ModSubStatType.LowHealthDamagePercentageUp);

    /// <summary>Seconds between volleys. The mods add to the table's factor; they don't multiply it.</summary>
    public virtual float GetInterval() => 1f / (Basic_Ats
        * (ByLevel.Scaled(FireRateMultiplierByLevel, 1f, Level) + Percent * Mods(ModSubStatType.AttackSpeedPercentageUp)));

    /// <summary>Works out the damage, the hit multipliers and the interval, which every gun needs.</summary>
    protected void UpdateDamageAndInterval()
    {
        sameColorDamageMultiplier = GetSameColorDamageMultiplier();
        criticalRate = GetCriticalRate();
        criticalDamageMultiplier = GetCriticalDamageMultiplier();
        lowHealthDamageMultiplier = GetLowHealthDamageMultiplier();
        // GetDamage is just the ship's share; ByLevel supplies the gun's own damage at this level.
        damage = GetDamage() * ByLevel.Damage(DamageMultiplierByLevel, Basic_Atk, Atk_Grow_Multiplier, Level);
        // With 2 volleys per second, a table factor of 1.5 and 50 percent from mods, this is 1 /
        // (2 * (1.5 + 0.5)) = 0.25 s.
        interval = GetInterval();
    }

    /// <summary>Gives an attack that is still inactive this gun's numbers and hit effects.</summary>
    protected void Arm(PlayerAttack attack)
    {
        attack.ShipData = ShipData;
        attack.AttackType = AttackType;
        attack.SameColorDamageMultiplier = sameColorDamageMultiplier;
        attack.CriticalRate = criticalRate;
        attack.CriticalDamageMultiplier = criticalDamageMultiplier;
        attack.LowHealthDamageMultiplier = lowHealthDamageMultiplier;
        // The numbers are copied, so a later update of the gun leaves attacks already armed as
        // they were.
        attack.Damage = damage;
        attack.HitEffectTemplate = HitEffectTemplate;
        attack.CriticalHitEffectTemplate = CriticalHitEffectTemplate;
        attack.HitEffectParticleSystem = HitEffectParticleSystem;
        attack.CriticalHitEffectParticleSystem = CriticalHitEffectParticleSystem;
    }

    /// <summary>
    /// A stat without a main counterpart sends Max in its place.
    /// </summary>
    private float Mods(ModSubStatType subStat, ModMainStatType mainStat = ModMainStatType.Max) =>
        ShipData?.GetModAddend(mainStat, subStat) ?? 0f;

    private float Upgrade(GeneralUpgradeType type) => ShipData?.GeneralUpgrade.GetValue(type) ?? 0f;
}
