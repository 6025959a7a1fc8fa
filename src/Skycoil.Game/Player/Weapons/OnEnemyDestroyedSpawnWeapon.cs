using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Player.Weapons;

/// <summary>While it is switched on, every minion that is shot down leaves a turret that fires once.</summary>
public sealed class OnEnemyDestroyedSpawnWeapon : WeaponBase, IPlayerWeaponStoppedHandler
{
    public string poolName = "";
    public required Template WeaponTemplate;

    private ObjectPool? pool;

    private ObjectPool Pool => PlayerPool.Keep(ref pool, poolName);

    public override void ShootOnce() { }

    public override void StartShooting()
    {
        // Every change of the game's stage starts it again.
        StopShooting();
        Enemy.GlobalDestroyedByDamage += SpawnTurret;
    }

    public override void StopShooting() => Enemy.GlobalDestroyedByDamage -= SpawnTurret;

    public override void UpdateWeaponParameters() { }

    public void SpawnTurret(Enemy? enemy)
    {
        if (enemy is not Minion { IsDestroyed: false })
            return;

        var position = enemy.Transform.Position;
        var rotation = Turret.AimFrom(position) ?? Quaternion.Identity;
        Turret.Fire(Pool.SpawnInPool(WeaponTemplate, position, rotation), this, this);
    }

    public void OnPlayerWeaponStopped(PlayerWeaponBase playerWeapon) => Turret.PutAway(playerWeapon, Pool);

    // A part that goes back to its pool takes its guns out of play too.
    protected override void OnDisabled() => StopShooting();

    protected override void OnDestroyed() => StopShooting();
}
