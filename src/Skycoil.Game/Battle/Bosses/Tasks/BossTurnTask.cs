using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Turns the mover. Angles are degrees from the way that it faced at first.</summary>
public abstract class BossTurnTask : TargetTask<MovementController>
{
    /// <summary>When clear, the mover goes on turning toward its angle after the task.</summary>
    public Shared<bool> clearAngleWhenFinished = true;

    /// <summary>Whether this run has ordered a turn yet.</summary>
    protected bool IsOrdered { get; private set; }

    protected void Order(MovementController mover, float angle)
    {
        mover.RotateTo(angle);
        IsOrdered = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsOrdered = false;
    }

    protected override void OnEnd()
    {
        if (clearAngleWhenFinished.Value)
            Found?.ClearTargetAngle();
    }
}
