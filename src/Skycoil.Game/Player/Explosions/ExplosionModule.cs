/*
 * Turns a gun's stats into explosions and sets them off, one at once or a timed series. The two
 * update methods store the stats, and Explode does nothing until UpdateWeaponParameters has given
 * a positive amount. Each explosion then passes through ExplodeOnce, which emits its particle,
 * takes an area attack from this object or from the pool, fills it through Arm and only then
 * switches it on. From there the area attack runs by itself on the values copied into it, so later
 * updates reach only explosions that are armed afterwards.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Explosions;

/// <summary>Sets off an explosion, or a scattered series of them, for its gun's projectiles.</summary>
public sealed class ExplosionModule : Component
{
    public string poolName = "";
    public Template? ExplosionTemplate;

    /// <summary>Uses components on this object, in place of copies of the template.</summary>
    public bool UseExplosionComponent;

    /// <summary>Emits one particle for each explosion.</summary>
    public ParticleSystem? ExplosionParticleSystem;
    public Template? HitEffectTemplate;
    public Template? CriticalHitEffectTemplate;
    public ParticleSystem? HitEffectParticleSystem;
    public ParticleSystem? CriticalHitEffectParticleSystem;
    public bool HitEffectAtEnemy;
    public float Radius = 0.5f;
    /// <summary>
    /// The whole length, round ends included: 3 with a radius of 0.5 sweeps a sphere from 1 before
    /// the centre to 1 behind it, at size 1. At 0 or less the area is a sphere.
    /// </summary>
    public float Length;
    public float ExplosionDamageBase;
    public DamageMultiplierByLevel? ExplosionDamageMultiplierByLevel;
    public int ExplosionAmountBase = 1;
    public float ExplosionAmountIncrease;
    public BulletCountByLevel? ExplosionAmountByLevel;
    public float ExplosionInterval = 0.2f;

    /// <summary>How far from the spot the later explosions of a series may lie.</summary>
    public float ExplosionOffsetRadius;
    public float ExplosionSizeBase = 1f;
    public float ExplosionSizeIncrease;

    /// <summary>Read at the explosion's index within its series.</summary>
    public ValueCurve ExplosionSizePerSuccession = 1f;

    /// <summary>Gives the size itself; unlike a gun's table, it doesn't multiply the base.</summary>
    public SizeMultiplierByLevel? ExplosionSizeMultiplierByLevel;
    public float ExplosionDamageDelay;
    /// <summary>
    /// At 0 the area still hurts once, because its damage tick is handled before the end of the
    /// stay is checked.
    /// </summary>
    public float ExplosionStayDuration;
    public float ExplosionDamageInterval = 0.1f;
    public LayerMask EnemyLayer;
    /// <summary>
    /// Counted from the end of the stay, so a delay of 0.5, a stay of 1 and 2 here keep the
    /// explosion for 3.5 seconds.
    /// </summary>
    public float ExplosionDestroyAfter = 2f;

    private readonly List<PlayerExplosionComponent> _components = [];
    private ObjectPool? pool;

    public ShipData? ShipData { get; private set; }

    public AttackType AttackType { get; private set; }

    public float SameColorDamageMultiplier { get; private set; }

    public float CriticalRate { get; private set; }

    public float CriticalDamageMultiplier { get; private set; }

    public float LowHealthDamageMultiplier { get; private set; }

    public float ExplosionDamage { get; private set; }

    public float ExplosionSize { get; private set; }

    public int ExplosionAmount { get; private set; }

    public ObjectPool Pool => PlayerPool.Keep(ref pool, poolName);

    public void UpdateBaseWeaponParameters(
        ShipData? shipData, AttackType attackType, float sameColorDamageMultiplier, float criticalRate,
        float criticalDamageMultiplier, float lowHealthDamageMultiplier)
    {
        ShipData = shipData;
        AttackType = attackType;
        SameColorDamageMultiplier = sameColorDamageMultiplier;
        CriticalRate = criticalRate;
        CriticalDamageMultiplier = criticalDamageMultiplier;
        LowHealthDamageMultiplier = lowHealthDamageMultiplier;
    }

    /// <summary>Mods and upgrades reach an explosion's damage only through the attack multiplier.</summary>
    public void UpdateWeaponParameters(float attackMultiplier, float growth, int level)
    {
        // Without a table, growth compounds: base 10, growth 0.1, level 3 and attack multiplier 2
        // give 10 * 1.21 * 2 = 24.2.
        ExplosionDamage =
            ByLevel.Damage(ExplosionDamageMultiplierByLevel, ExplosionDamageBase, growth, level) * attackMultiplier;
        ExplosionSize =
            ExplosionSizeMultiplierByLevel?.GetValue(level) ?? ExplosionSizeBase + ExplosionSizeIncrease * (level - 1);
        // The fraction is dropped: base 1 and increase 0.5 give 2.5 at level 4, hence 2
        // explosions.
        ExplosionAmount = ByLevel.Count(ExplosionAmountByLevel, ExplosionAmountBase, ExplosionAmountIncrease, level);
    }

    /// <summary>The flag cuts a series short; without one it runs to its end.</summary>
    public void Explode(BoolHolder? willStop, Vector3 position, Quaternion rotation)
    {
        // A single explosion goes off within this call and never reads the flag.
        if (ExplosionAmount == 1)
            ExplodeOnce(position, rotation, index: 0);
        else if (ExplosionAmount > 1)
            StartRoutine(ExplodeInSeries(willStop, position, rotation));
    }

    private IEnumerator<Wait> ExplodeInSeries(BoolHolder? willStop, Vector3 position, Quaternion rotation)
    {
        var next = Time.Now;
        // The flag is read ahead of each wait, so an explosion already being waited for still goes
        // off.
        for (var index = 0; index < ExplosionAmount && willStop is not { value: true }; index++)
        {
            while (!Schedule.HasCome(next))
                yield return Wait.Frame;

            // The first explosion lies exactly on the spot; later ones are shifted, but keep the
            // given rotation.
            var distance = index > 0 && ExplosionOffsetRadius > 0f ? Rng.Value() * ExplosionOffsetRadius : 0f;
            var heading = distance > 0f ? rotation * Utility.GetRandomRotation(Vector3.Back) : rotation;
            ExplodeOnce(position + heading * Vector3.Up * distance, rotation, index);
            // Counted from the due time, not from now, so a slow frame doesn't stretch the series:
            // at 0.2 apart, a frame 0.5 seconds after the start sets off both the second and the
            // third.
            next += ExplosionInterval;
        }
    }

    private void ExplodeOnce(Vector3 position, Quaternion rotation, int index)
    {
        var size = ExplosionSizePerSuccession.Evaluate(index) * ExplosionSize;
        ExplosionParticleSystem?.Emit(position, rotation, size);

        if (UseExplosionComponent)
        {
            var component = FreeComponent();
            (component.Position, component.Rotation) = (position, rotation);
            // Must precede enabling, since the area works out its size and its schedule from these
            // values in OnEnabled.
            Arm(component, size);
            component.Enabled = true;
        }
        else if (ExplosionTemplate is not null && Pool.SpawnInPool(ExplosionTemplate, position, rotation) is { } copy)
        {
            Arm(copy.Require<PlayerExplosion>(), size);
            copy.Active = true;
        }
    }

    /// <summary>
    /// Reuses a component whose explosion has ended, so the list grows only to the most that ran at
    /// once. The caller has to enable the result before asking again, or it would get the same one
    /// twice.
    /// </summary>
    private PlayerExplosionComponent FreeComponent()
    {
        foreach (var component in _components)
        {
            if (!component.Enabled)
                return component;
        }

        // Added disabled, so that it doesn't start with default values before it is armed.
        _components.Add(SceneObject.Add(new PlayerExplosionComponent { Enabled = false }));
        return _components[^1];
    }

    /// <summary>
    /// Sets every value anew, because a reused explosion still holds those of its last use.
    /// </summary>
    private void Arm(AreaAttack explosion, float size)
    {
        explosion.ShipData = ShipData;
        explosion.AttackType = AttackType;
        explosion.SameColorDamageMultiplier = SameColorDamageMultiplier;
        explosion.CriticalRate = CriticalRate;
        explosion.CriticalDamageMultiplier = CriticalDamageMultiplier;
        explosion.LowHealthDamageMultiplier = LowHealthDamageMultiplier;
        explosion.Damage = ExplosionDamage;
        explosion.HitEffectTemplate = HitEffectTemplate;
        explosion.CriticalHitEffectTemplate = CriticalHitEffectTemplate;
        explosion.HitEffectParticleSystem = HitEffectParticleSystem;
        explosion.CriticalHitEffectParticleSystem = CriticalHitEffectParticleSystem;
        explosion.HitEffectAtEnemy = HitEffectAtEnemy;
        explosion.Size = size;
        explosion.Radius = Radius;
        explosion.Length = Length;
        // The succession curve is already in the size, and a constant 1 keeps the area from
        // changing as it ages.
        explosion.SizeCurve = 1f;
        explosion.DamageDelay = ExplosionDamageDelay;
        explosion.StayDuration = ExplosionStayDuration;
        explosion.DamageInterval = ExplosionDamageInterval;
        explosion.EnemyLayer = EnemyLayer;
        explosion.DestroyAfter = ExplosionDestroyAfter;
    }
}
