/*
 * Lets bullets set off an explosion or a further weapon where they are hit or destroyed. BulletA
 * calls Watch before it activates a bullet; the bullet's Damagable later calls back with the stop
 * flag, and GoOff does the rest. One payload object serves all of its gun's bullets, so what
 * belongs to a single bullet arrives as arguments.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Bullets;

public sealed partial class BulletA
{
    /// <summary>What a bullet sets off. The bullets of a gun that has stopped set off nothing.</summary>
    private abstract class Payload(BulletA gun) : IReceivedDamageHandler, IDestroyedByDamageHandler
    {
        protected BulletA Gun => gun;

        public void Watch(PlayerBullet bullet, BoolHolder willStop)
        {
            if (gun.ExplosionOnHit)
                bullet.Damagable.AddReceivedDamageHandler(this, willStop);
            bullet.Damagable.AddDestroyedByDamageHandler(this, willStop);
        }

        public void OnReceivedDamage(SceneObject bullet, BoolHolder? willStop) => OnDestroyedByDamage(bullet, willStop);

        public void OnDestroyedByDamage(SceneObject bullet, BoolHolder? willStop)
        {
            // The bullet can outlive its gun, so both the gun and the flag are checked at the
            // moment of impact. A null flag counts as not stopped.
            if (gun.IsAlive && willStop is not { value: true })
                GoOff(bullet.Transform.Position, bullet.Transform.Rotation, willStop);
        }

        protected abstract void GoOff(Vector3 position, Quaternion rotation, BoolHolder? willStop);
    }

    private sealed class ExplodeOnDestroyed(BulletA gun) : Payload(gun)
    {
        protected override void GoOff(Vector3 position, Quaternion rotation, BoolHolder? willStop) =>
            Gun.ExplosionModule?.Explode(willStop, position, rotation);
    }

    private sealed class SpawnWeaponOnDestroyed(BulletA gun) : Payload(gun), IPlayerWeaponStoppedHandler
    {
        /// <summary>
        /// Returns the weapon to the pool that GoOff spawned it from.
        /// </summary>
        public void OnPlayerWeaponStopped(PlayerWeaponBase playerWeapon) => Turret.PutAway(playerWeapon, Gun.Pool);

        protected override void GoOff(Vector3 position, Quaternion rotation, BoolHolder? willStop)
        {
            // Without homing, or when no aim is found, the weapon takes over the bullet's
            // rotation.
            var aim = Gun.ExplosionWeaponIsHoming ? Turret.AimFrom(position) : null;
            Turret.Fire(Gun.Pool.SpawnInPool(Gun.ExplosionWeaponTemplate, position, aim ?? rotation), Gun, this);
        }
    }
}
