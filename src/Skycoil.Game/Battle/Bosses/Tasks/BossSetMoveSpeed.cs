/*
 * Sets the mover's two speed values and succeeds in the same tick; nothing here restores them
 * afterwards.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossSetMoveSpeed : TargetTask<MovementController>
{
    public Shared<float> smoothSpeed = 10f;
    /// <summary>
    /// Infinite by default, which sets no upper limit.
    /// </summary>
    public Shared<float> maxSpeed = float.PositiveInfinity;

    protected override Outcome Act(MovementController mover)
    {
        (mover.SmoothSpeed, mover.MaxSpeed) = (smoothSpeed.Value, maxSpeed.Value);
        return Outcome.Success;
    }
}
