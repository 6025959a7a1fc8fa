/*
 * Sets the mover's two turning speeds and succeeds in the same tick. They stay in force after the
 * task, for later turns too.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossSetRotateSpeed : TargetTask<MovementController>
{
    public Shared<float> smoothSpeed = 10f;
    public Shared<float> maxSpeed = 180f;

    protected override Outcome Act(MovementController mover)
    {
        (mover.RotationSmoothSpeed, mover.RotationMaxSpeed) = (smoothSpeed.Value, maxSpeed.Value);
        return Outcome.Success;
    }
}
