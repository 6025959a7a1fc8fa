using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Player.Weapons;

/// <summary>A pooled gun that is set down somewhere, fires one volley and goes back.</summary>
internal static class Turret
{
    /// <summary>Toward any one of the enemies that are ahead or abreast of the place; null when there is none.</summary>
    public static Quaternion? AimFrom(Vector3 position) => Utility.GetHomingTargets(position, Vector3.Up) > 0
        ? Quaternion.Facing(Vector3.Back, Utility.HomingTargets.RandomElement().Target.Position - position)
        : null;

    public static void Fire(SceneObject? copy, WeaponBase owner, IPlayerWeaponStoppedHandler whenDone)
    {
        if (copy?.Get<PlayerWeaponBase>() is not { } gun)
            return;

        gun.PlayerWeaponStoppedHandler = whenDone;
        gun.InheritFrom(owner);
        copy.Active = true;
        gun.ShootOnce();
    }

    public static void PutAway(PlayerWeaponBase gun, ObjectPool pool)
    {
        gun.PlayerWeaponStoppedHandler = null;
        pool.Despawn(gun.SceneObject);
    }
}
