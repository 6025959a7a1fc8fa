/*
 * Orders a turn to a fixed angle on the first tick, then checks on each tick whether the mover has
 * come to rest there.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossRotate : BossTurnTask
{
    public Shared<float> targetAngle = 0f;
    public Shared<float> arriveAngle = 0.1f;

    protected override Outcome Act(MovementController mover)
    {
        if (!IsOrdered)
            Order(mover, targetAngle.Value);

        return SuccessOnce(mover.IsStoppedRotation(arriveAngle.Value));
    }
}
