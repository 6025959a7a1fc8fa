/*
 * Takes one enemy of a wave from being enabled to its return to the pool, with its figures read
 * from the pattern's data. Enabling lists it in killableEnemyList, applies that data and sets it
 * off, so EnemyData must be set beforehand. Events of the path then switch whether it can be hurt.
 * Death by damage ends travel and fire at once, but DestroySelf waits until the wreck's time is
 * up.
 */
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.Enemies.Deaths;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>The ordinary enemy of a wave. It can't be hurt while it flies in, and may drop a weapon.</summary>
public sealed class Minion : PatternEnemy
{
    public WeaponDropSpawnerBase? WeaponDropSpawner;

    /// <summary>Seconds for which the wreck stays.</summary>
    public float DestroyAfterOnDeath = 1f;

    public static event Action? MinionDestroyed;

    public override float Hp => EnemyData?.Hp ?? Damagable?.MaxHitPoint ?? 1f;

    public override float EnemyHpMultiplier => EnemyData?.Enemy_Hp_Multiplier ?? 1f;

    public override int CoinDropAmount => EnemyData?.CoinDropAmount ?? 0;

    public override int GemDropAmount => EnemyData?.GemDropAmount ?? 0;

    public override AttackType WeakAgainstAttackType => EnemyData?.WeakAgainstAttackType ?? AttackType.None;

    public override bool WillSpawnHealth => EnemyData?.WillSpawnHealth ?? false;

    public override void OnLocusEntryStarted() => SetCanBeDamaged(false);

    /// <summary>
    /// Each stage after the entry lifts the block, so it ends with whichever comes first.
    /// </summary>
    public override void OnLocusEntryLoopTransitionStarted() => ClearCanBeDamaged();

    public override void OnLocusLoopStarted() => ClearCanBeDamaged();

    public override void OnLocusExitStarted() => ClearCanBeDamaged();

    public override void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        // The wreck stays enabled for a while, so waiting for OnDisabled would keep a dead enemy
        // listed.
        killableEnemyList.Remove(this);
        StopShooting();
        StopTravel();
        base.OnDestroyedByDamage(destroyedInstance, willStop);
        MinionDestroyed?.Invoke();
        WeaponDropSpawner?.Spawn();
        SceneObject.GetInChildren<IMinionDeathEffect>()?.DoDeathEffect();
        CallAfter(DestroyAfterOnDeath, DestroySelf);
    }

    public override void OnDespawned(ObjectPool pool)
    {
        if (Pool is not null && EnemyModel.IsAlive)
        {
            Pool.Despawn(EnemyModel);
            // Left attached, the old model would fly along when the shell is reused.
            if (EnemyModel.Transform.Parent == Transform)
                EnemyModel.Transform.SetParent(null);
            EnemyModel = null;
        }

        base.OnDespawned(pool);
    }

    protected override void OnEnabled()
    {
        // Must precede SetOff, which can disable the shell at once; added later, a pooled shell
        // would stay listed.
        killableEnemyList.Add(this);

        // Invincible enemies fly in the same shell as all others.
        if (EnemyData is not null)
            Indestructible = EnemyData.Enemy_Type == EnemyType.Invincible;

        base.OnEnabled();
        // Without data, null and false overwrite what the last flight left in the spawner.
        WeaponDropSpawner?.Data = EnemyData?.WeaponDrop;
        WeaponDropSpawner?.IsTutorial = EnemyData?.IsTutorial ?? false;
        SetOff();

        // An empty path has sent it back to its pool already.
        if (IsActiveAndEnabled && VUJ.InGameCanvas.Instance.IsAlive)
            VUJ.InGameCanvas.Instance.AddHitPointBar(this);
    }

    protected override void OnDisabled()
    {
        // Also covers leaving without a kill, as at the path's end.
        killableEnemyList.Remove(this);
        StopRoutines();
        base.OnDisabled();
    }
}
