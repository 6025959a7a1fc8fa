/*
 * Tells the guns to stop and succeeds in the same tick, without waiting for anything.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Guns;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossStopShooting : TargetTask<EnemyWeaponController>
{
    protected override Outcome Act(EnemyWeaponController guns)
    {
        guns.StopShooting();
        return Outcome.Success;
    }
}
