/*
 * Puts the mover at an angle without waiting; the base then clears the target angle if its flag is
 * set.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossSnap : BossTurnTask
{
    public Shared<float> targetAngle = 0f;

    protected override Outcome Act(MovementController mover)
    {
        mover.SnapTo(targetAngle.Value);
        return Outcome.Success;
    }
}
