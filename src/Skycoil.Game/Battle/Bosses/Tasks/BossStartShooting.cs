/*
 * Tells the guns to start and succeeds at once, so they go on firing after the task.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Guns;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossStartShooting : TargetTask<EnemyWeaponController>
{
    protected override Outcome Act(EnemyWeaponController guns)
    {
        guns.StartShooting();
        return Outcome.Success;
    }
}
