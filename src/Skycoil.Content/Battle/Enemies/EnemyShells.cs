using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Pickups;
using Skycoil.Content.Dragon;
using Skycoil.Engine.Animation;
using Skycoil.Game;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Paths;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>
/// The unseen halves of pattern enemies, which fly the paths and drop the loot. Pools know them by name.
/// </summary>
public static class EnemyShells
{
    /// <summary>What the dragon meets.</summary>
    public static Template Enemy { get; } = new("Enemy", shell =>
    {
        var minion = AddMinion(shell);
        minion.HealthDropSpawner = shell.Add(new PowerUpSpawner { Template = PickupTemplates.PowerUp });
        minion.WeaponDropSpawner = shell.Add(DragonParts.Spawner());
    });

    /// <summary>What a ship meets: it drops health and weapons.</summary>
    public static Template EnemyOfShips { get; } = new("Enemy", shell =>
    {
        var minion = AddMinion(shell);
        minion.HealthDropSpawner = shell.Add(new HealthDropSpawner { HealthDropTemplate = PickupTemplates.Health });
        minion.WeaponDropSpawner = shell.Add(new WeaponDropSpawner { WeaponDropTemplate = PickupTemplates.Weapon });
    });

    /// <summary>It has no hit points, since a dead trap would stay on the field and go on shooting.</summary>
    public static Template Trap { get; } = new("Trap", shell => Add(shell, new Trap { Indestructible = true }));

    private static Minion AddMinion(SceneObject shell) => Add(shell, new Minion
    {
        Damagable = shell.Add(new Damagable { DestroySceneObject = false }),
        CoinDropSpawner = shell.Add(new CoinDropSpawner { CoinDropTemplate = PickupTemplates.Coin }),
        GemDropSpawner = shell.Add(new GemDropSpawner { GemDropTemplate = PickupTemplates.Gem }),
        DeathEffectTemplate = HitEffects.Death,
    });

    private static T Add<T>(SceneObject shell, T enemy) where T : PatternEnemy
    {
        shell.Layer = Layers.Enemy;
        enemy.Rigidbody = shell.Add(new Body { IsKinematic = true });
        var clips = shell.Add(new ClipPlayer());
        enemy.LocusController = shell.Add(new EnemyAnimationLocusController { Animation = clips });
        enemy.IndestructibleHitEffectTemplate = HitEffects.Armour;
        return shell.Add(enemy);
    }
}
