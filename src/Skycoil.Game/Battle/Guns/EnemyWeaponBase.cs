using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Guns;

/// <summary>Turns a shooting pattern into projectiles.</summary>
public abstract class EnemyWeaponBase : Component
{
    /// <summary>Set by the controller before each start.</summary>
    public ObjectPool Pool
    {
        get => field ?? BattlePools.InGame;
        set;
    }

    /// <summary>The name by which a projectile's template is found, such as "Enemy Bullet 3".</summary>
    public static string TemplateName(ProjectileType type, int id) => $"Enemy {type} {id}";

    public abstract IEnumerator<Wait> ShootRoutine(
        BoolHolder willStop, Func<Transform?> getAnchor, ShootingPatternData shootingPattern, float cc);

    protected static float SizeOf(ShootingPatternData pattern) => pattern.Size > 0 ? pattern.Size : 1f;

    protected static void Turn(SceneObject shot, float degrees) =>
        shot.Transform.Rotation *= Quaternion.Around(Vector3.Up, degrees);
}
