using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Guns;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>A destructible piece of a boss. Bosses aren't pooled, so it registers itself while it is enabled.</summary>
public class BossPart : Enemy
{
    public float HitPoint = 1000f;
    public MovementController? MovementController;

    /// <summary>Set by the wave runner before the boss is activated.</summary>
    public float Enemy_Hp_Multiplier = 1f;

    public override float Hp => HitPoint;

    public override float EnemyHpMultiplier => Enemy_Hp_Multiplier;

    public override void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        killableEnemyList.Remove(this);
        base.OnDestroyedByDamage(destroyedInstance, willStop);
        foreach (var weapon in SceneObject.GetAllInChildren<EnemyWeaponController>())
            weapon.StopShooting();
    }

    protected override void OnEnabled()
    {
        enemyList.Add(this);
        killableEnemyList.Add(this);
        base.OnEnabled();
        MovementController?.Init();
    }

    protected override void OnDisabled()
    {
        LeaveEnemyList();
        killableEnemyList.Remove(this);
        base.OnDisabled();
    }
}
