using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Enemies;

public static class EnemyGuns
{
    /// <summary>Gives an object guns for every kind of projectile.</summary>
    /// <param name="host">Lies like an enemy: forward is ahead, and up is toward the viewer.</param>
    /// <param name="aim">Of bullets and missiles. Lasers always follow their muzzle.</param>
    /// <param name="muzzles">In pixels, to the right and ahead; they fire in turn. With none, the centre fires.</param>
    public static EnemyWeaponController Mount(SceneObject host, eAimMode aim, params Vector2[] muzzles)
    {
        var gun = host.Add(new EnemyBulletWeapon { AimMode = aim });
        return host.Add(new EnemyWeaponController
        {
            m_AnchorSelector = host.Add(new AnchorSelector
            {
                Mode = AnchorSelector.eMode.Ordered,
                Anchors = [.. muzzles.Select(at => host.Child("Muzzle", OnModel(at)).Transform)],
            }),
            Weapons =
            {
                [ProjectileType.Bullet] = gun,
                [ProjectileType.Missile] = gun,
                [ProjectileType.Laser] = host.Add<EnemyLaserWeapon>(),
            },
        });
    }

    /// <summary>The local position of a point of an enemy's picture, given in pixels to the right and ahead.</summary>
    public static Vector3 OnModel(Vector2 pixels) => new Vector3(pixels.X, 0, pixels.Y) / Sprite.PixelsPerUnit;
}
