using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Player.Attacks;

/// <summary>Anything that the player's guns release. Its gun sets it up while it is inactive.</summary>
public class PlayerAttack : Component, ISpawnObject, IColorAttack, ICriticalAttack
{
    private const float DefaultMultiplier = 2f;
    private const float DefaultCriticalRate = 0.15f;

    private static readonly List<PlayerAttack> playerAttackList = new(256);

    /// <summary>Shows hits where the victim is, rather than where the attack is.</summary>
    public bool HitEffectAtEnemy;

    private bool isDestroying;

    /// <summary>The place in the list, so that leaving it costs no search.</summary>
    private int _slot;

    /// <summary>How many attacks are out of their pools.</summary>
    public static int Count => playerAttackList.Count;

    public ShipData? ShipData { get; set; }

    public AttackType AttackType { get; set; }

    public float SameColorDamageMultiplier { get; set; } = DefaultMultiplier;

    public float CriticalRate { get; set; } = DefaultCriticalRate;

    public float CriticalDamageMultiplier { get; set; } = DefaultMultiplier;

    /// <summary>Counts while the ship is down to its last hit point.</summary>
    public float LowHealthDamageMultiplier { get; set; } = DefaultMultiplier;

    public float Damage { get; set; } = 1f;

    public Template? HitEffectTemplate { get; set; }

    public Template? CriticalHitEffectTemplate { get; set; }

    public ParticleSystem? HitEffectParticleSystem { get; set; }

    public ParticleSystem? CriticalHitEffectParticleSystem { get; set; }

    public ObjectPool? Pool { get; private set; }

    internal static CameraUtility Field => CameraUtility.Instance!;

    internal bool Cleanses => SceneObject.Get<EnemyBulletCleanser>() is not null;

    public static void DestroyAll()
    {
        // From a copy: a bullet that goes takes the beams of the weapon that rides on it along.
        var attacks = playerAttackList.ToArray();
        playerAttackList.Clear();
        foreach (var attack in attacks)
            attack.isDestroying = true;
        foreach (var attack in attacks)
        {
            if (attack.IsAlive && attack.isDestroying)
                attack.OnDestroyRequested();
        }
    }

    public virtual void OnSpawned(ObjectPool pool)
    {
        (Pool, isDestroying, _slot) = (pool, false, playerAttackList.Count);
        playerAttackList.Add(this);
    }

    public virtual void OnDespawned(ObjectPool pool)
    {
        LeaveList();
        (Pool, isDestroying) = (null, false);
    }

    public virtual void OnDestroyRequested() => DestroySelf();

    public virtual void DestroySelf()
    {
        if (Pool.IsAlive)
        {
            Pool.Despawn(SceneObject);
        }
        else if (IsActiveAndEnabled)
        {
            Log.Error($"{SceneObject.Name} didn't have pool control, disable instead of destroy.");
            SceneObject.Active = false;
        }
    }

    /// <summary>Makes it an attack of no ship and no gun, with the multipliers that a new one has.</summary>
    public void Disown()
    {
        (ShipData, AttackType, CriticalRate) = (null, AttackType.None, DefaultCriticalRate);
        SameColorDamageMultiplier = CriticalDamageMultiplier = LowHealthDamageMultiplier = DefaultMultiplier;
    }

    public void DamageEnemy(IEnemy enemy)
    {
        // Taken first: the hit may send the enemy, or this attack, back to its pool.
        var place = PlaceOf(enemy.GetTransform(), enemy.Size);
        if (enemy.IsIndestructible())
        {
            if (enemy.TryGetIndestructibleHitEffectTemplate(out var deflection))
                place.Show(null, deflection);
            else
                place.Show(HitEffectParticleSystem, HitEffectTemplate);
            return;
        }

        var (critical, criticalFactor) = this.GetCriticalMultiplier();
        var (matched, colorFactor) = this.GetColorMultiplier(enemy.WeakAgainstAttackType);
        enemy.Damage(Damage * criticalFactor * colorFactor * MomentumFactor(ShipData, LowHealthDamageMultiplier));

        place.Show(
            (critical ? CriticalHitEffectParticleSystem : null) ?? HitEffectParticleSystem,
            (critical ? CriticalHitEffectTemplate : null) ?? HitEffectTemplate);
        if (matched)
            place.ShowMatch(AttackType);
    }

    public void DamageEnemyBullet(EnemyBullet bullet)
    {
        var place = PlaceOf(bullet.Transform, bullet.Size);
        bullet.Damagable.Damage(Damage);
        place.Show(HitEffectParticleSystem, HitEffectTemplate);
    }

    public void KillEnemyBullet(EnemyBullet bullet)
    {
        var place = PlaceOf(bullet.Transform, bullet.Size);
        bullet.Damagable.Kill();
        place.Show(HitEffectParticleSystem, HitEffectTemplate);
    }

    /// <summary>What the combo and a ship on its last hit point add to any hit.</summary>
    internal static float MomentumFactor(ShipData? ship, float lowHealthMultiplier)
    {
        var combo = ComboController.Instance.IsAlive ? ComboController.Instance.ComboDamageMultiplier : 1f;
        return ship is { Hp: <= 1 } ? combo * lowHealthMultiplier : combo;
    }

    // A beam dies with the part that holds it, without ever going back to its pool.
    protected override void OnDestroyed() => LeaveList();

    private HitPlace PlaceOf(Transform victim, float size)
    {
        var place = HitEffectAtEnemy ? victim : Transform;
        return new(place.Position, place.Rotation, size);
    }

    private void LeaveList()
    {
        if (_slot >= playerAttackList.Count || playerAttackList[_slot] != this)
            return;

        var last = playerAttackList[_slot] = playerAttackList[^1];
        last._slot = _slot;
        playerAttackList.RemoveAt(playerAttackList.Count - 1);
    }
}
