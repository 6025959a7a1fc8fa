using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Paths;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>
/// A pooled shell that flies the path and fires the guns of one enemy of a pattern. Its looks, colliders and muzzles
/// come with the model that the wave runner hangs under it.
/// </summary>
public abstract class PatternEnemy : Enemy, IEnemyLocusEventHandler, IUseEnemyData, IEnemyModel
{
    public EnemyLocusController? LocusController;

    public WavePatternEnemyData? EnemyData { get; set; }

    public SceneObject? EnemyModel { get; set; }

    public EnemyWeaponController? EnemyWeapon { get; private set; }

    public override float Size => EnemyData?.Size ?? 1f;

    public void StartTravel()
    {
        if (LocusController is null || EnemyData is null)
            return;

        LocusController.Locus = EnemyData.Enemy_Locus;
        LocusController.Movement = EnemyData.Enemy_Movement;
        LocusController.LocusEventHandler = this;
        LocusController.CC = EnemyData.CC_Multiplier;
        LocusController.ImportLocus();
        LocusController.StartTravel();
    }

    public void StopTravel()
    {
        LocusController?.DestroyLocus();
        LocusController?.LocusEventHandler = null;
    }

    public void StartShooting()
    {
        if (EnemyWeapon is null)
            return;

        if (EnemyData is not null)
        {
            EnemyWeapon.Data = EnemyData.Enemy_Projectile;
            EnemyWeapon.CC = EnemyData.CC_Multiplier;
        }

        EnemyWeapon.StartShooting();
    }

    public void StopShooting() => EnemyWeapon?.StopShooting();

    public override void OnDestroyRequested()
    {
        StopShooting();
        StopTravel();
        DestroySelf();
    }

    public virtual void OnLocusEntryStarted() { }

    public virtual void OnLocusEntryLoopTransitionStarted() { }

    public virtual void OnLocusLoopStarted() { }

    public virtual void OnLocusExitStarted() { }

    public void OnLocusExited() => OnDestroyRequested();

    protected override void OnEnabled()
    {
        FindColliders();
        base.OnEnabled();
        EnemyWeapon = SceneObject.GetInChildren<EnemyWeaponController>();
    }

    protected void SetOff()
    {
        StartTravel();

        // A path with nothing to follow has ended already, and the shell is back in its pool.
        if (IsActiveAndEnabled)
            StartShooting();
    }
}
