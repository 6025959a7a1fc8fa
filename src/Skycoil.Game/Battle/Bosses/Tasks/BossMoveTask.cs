using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Gives the mover one order, and waits until it has arrived.</summary>
public abstract class BossMoveTask : TargetTask<MovementController>
{
    public Shared<float> arriveDistance = 0.01f;

    /// <summary>When clear, the mover goes on following its target after the task.</summary>
    public Shared<bool> clearPositionWhenFinished = true;

    private bool _isOrdered;
    private bool _hasArrived;

    /// <returns>False when there is nowhere to go.</returns>
    protected abstract bool Order(MovementController mover);

    protected override void OnStart()
    {
        base.OnStart();
        _isOrdered = _hasArrived = false;
    }

    protected override Outcome Act(MovementController mover)
    {
        if (!_isOrdered)
        {
            _isOrdered = true;
            _hasArrived = !Order(mover);
        }

        _hasArrived |= mover.IsStopped(arriveDistance.Value);
        return SuccessOnce(_hasArrived);
    }

    protected override void OnEnd() => ReleasePosition();

    protected void ReleasePosition()
    {
        if (clearPositionWhenFinished.Value)
            Found?.ClearTargetPosition();
    }
}
