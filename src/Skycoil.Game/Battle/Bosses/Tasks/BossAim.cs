/*
 * Turns the mover toward an object, either on each tick or once, at the angle found on the first
 * tick.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossAim : BossTurnTask
{
    public Shared<Transform?> aimAt = new(null);

    /// <summary>When clear, it keeps tracking and never finishes by itself.</summary>
    public Shared<bool> aimOnce = false;
    public Shared<float> arriveAngle = 0.1f;

    protected override Outcome Act(MovementController mover)
    {
        // A missing or destroyed target counts as success, so the tree moves on.
        if (aimAt.Value is not { IsDestroyed: false } quarry)
        {
            Log.Warning("Nothing to aim");
            return Outcome.Success;
        }

        if (aimOnce.Value && IsOrdered)
            return SuccessOnce(mover.IsStoppedRotation(arriveAngle.Value));

        var way = quarry.Position - mover.Transform.Position;
        // Measured from the initial forward, not the current one, because RotateTo takes its
        // angles from there.
        Order(mover, mover.GetInitForward().SignedAngleTo(way, mover.GetInitUp()));
        return Outcome.Running;
    }
}
