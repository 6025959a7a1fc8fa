/*
 * Moves the mover to a field point in one tick.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossTeleport : TargetTask<MovementController>
{
    public Shared<Vector2> viewportPosition = new Vector2(0.5f);
    public Shared<bool> clearPositionWhenFinished = true;

    protected override Outcome Act(MovementController mover)
    {
        mover.Teleport(viewportPosition.Value.X, viewportPosition.Value.Y);
        return Outcome.Success;
    }

    protected override void OnEnd()
    {
        // Clears the target position, so that the mover isn't left following one; with the flag
        // clear, whatever target it has remains.
        if (clearPositionWhenFinished.Value)
            Found?.ClearTargetPosition();
    }
}
