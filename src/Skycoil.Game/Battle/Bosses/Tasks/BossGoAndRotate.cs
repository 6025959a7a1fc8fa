/*
 * Runs the move of BossGo and a turn side by side, and succeeds once both are done.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Goes and turns at once. Each target is let go as soon as it is reached.</summary>
public sealed class BossGoAndRotate : BossGo
{
    public Shared<float> targetAngle = 0f;
    public Shared<float> arriveAngle = 0.1f;
    public Shared<bool> clearAngleWhenFinished = true;

    private bool _isTurning;
    private bool _hasTurned;

    protected override void OnStart()
    {
        base.OnStart();
        _isTurning = _hasTurned = false;
    }

    protected override Outcome Act(MovementController mover)
    {
        var hasArrived = base.Act(mover) == Outcome.Success;
        // The task may run on for the turn, so the position is let go here and not only at the
        // end.
        if (hasArrived)
            ReleasePosition();

        if (!_isTurning)
            mover.RotateTo(targetAngle.Value);
        _isTurning = true;
        // Remembered once true, since the angle is then released and a later check might fail.
        _hasTurned |= mover.IsStoppedRotation(arriveAngle.Value);
        if (_hasTurned)
            ReleaseAngle();

        return SuccessOnce(hasArrived && _hasTurned);
    }

    /// <summary>
    /// The base lets go of the position only, so the angle is released here.
    /// </summary>
    protected override void OnEnd()
    {
        base.OnEnd();
        ReleaseAngle();
    }

    private void ReleaseAngle()
    {
        if (clearAngleWhenFinished.Value)
            Found?.ClearTargetAngle();
    }
}
