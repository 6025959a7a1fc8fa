using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Paths;

/// <summary>
/// Leads an enemy through the stages of its path: entry, transition, loop and exit, skipping those without points. A
/// derived class does the flying, and reports the end of each segment.
/// </summary>
public abstract partial class EnemyLocusController : Component
{
    public EnemyLocusData Locus = new();

    /// <summary>Flown in place of a loop without points.</summary>
    public EnemyMovementData? Movement;

    /// <summary>The tempo factor; above 1 the enemy is faster.</summary>
    public float CC = 1f;

    public BoolHolder? PatternTimesUp;
    public IEnemyLocusEventHandler? LocusEventHandler;

    private bool _exitLoop;

    public ArraySegment<EnemyLocusPointData> EntryPoints { get; private set; }

    public ArraySegment<EnemyLocusPointData> EntryLoopTransitionPoints { get; private set; }

    public ArraySegment<EnemyLocusPointData> LoopPoints { get; private set; }

    public ArraySegment<EnemyLocusPointData> ExitPoints { get; private set; }

    public bool IsExitLoop => _exitLoop || PatternTimesUp is { value: true };

    public void ImportLocus()
    {
        EntryPoints = Locus.EntryPoints;
        LoopPoints = Locus.LoopPoints;
        ExitPoints = Locus.ExitPoints;
        EntryLoopTransitionPoints = Locus.EntryLoopTransitionPoints;
        OnLocusPointsImported();
    }

    public void StartTravel()
    {
        _exitLoop = !Locus.Is_Looping;
        if (EntryPoints.Count == 0)
        {
            OnLocusTransitToLoop();
            return;
        }

        FollowEntryPoints();
        LocusEventHandler?.OnLocusEntryStarted();

        // A lone entry point only places the enemy. It goes on after the handler has heard of the entry, since
        // hearing of that last would leave a minion proof against damage for the whole of the transition.
        if (EntryPoints.Count == 1)
        {
            StopLocus();
            OnLocusTransitToLoop();
        }
    }

    /// <summary>The end of the entry.</summary>
    public void OnLocusTransitToLoop()
    {
        if (EntryLoopTransitionPoints.Count == 0)
        {
            OnLocusEnterLoop();
            return;
        }

        FollowEntryLoopTransitionPoints();
        LocusEventHandler?.OnLocusEntryLoopTransitionStarted();
    }

    /// <summary>The end of the transition, and the start of every lap.</summary>
    public void OnLocusEnterLoop()
    {
        if (LoopPoints.Count == 0 && !HasApproach)
        {
            OnLocusLoopPoint();
            return;
        }

        if (LoopPoints.Count > 0)
            FollowLoopPoints();
        else
            FollowMovement();
        LocusEventHandler?.OnLocusLoopStarted();
    }

    /// <summary>The end of a lap, or of the approach.</summary>
    public void OnLocusLoopPoint()
    {
        if (!IsExitLoop && (LoopPoints.Count > 0 || HasApproach))
        {
            OnLocusEnterLoop();
        }
        else if (ExitPoints.Count > 0)
        {
            FollowExitPoints();
            LocusEventHandler?.OnLocusExitStarted();
        }
        else
        {
            OnLocusExit();
        }
    }

    /// <summary>The end of the exit.</summary>
    public void OnLocusExit()
    {
        DestroyLocus();
        LocusEventHandler?.OnLocusExited();
    }

    /// <summary>Makes the lap in progress the last.</summary>
    public void ExitLoop() => _exitLoop = true;

    /// <summary>Halts, but keeps the path.</summary>
    public void StopTravel()
    {
        StopLocus();
        StopMovement();
    }

    public void DestroyLocus()
    {
        StopTravel();
        EntryPoints = EntryLoopTransitionPoints = LoopPoints = ExitPoints = default;
        OnLocusPointsDestroyed();
    }

    protected abstract void OnLocusPointsImported();

    /// <summary>Puts the enemy on the first point at once, and ends in <see cref="OnLocusTransitToLoop"/>.</summary>
    protected abstract void FollowEntryPoints();

    /// <summary>Ends in <see cref="OnLocusEnterLoop"/>.</summary>
    protected abstract void FollowEntryLoopTransitionPoints();

    /// <summary>Called for every lap, and ends each in <see cref="OnLocusLoopPoint"/>.</summary>
    protected abstract void FollowLoopPoints();

    /// <summary>Ends in <see cref="OnLocusExit"/>.</summary>
    protected abstract void FollowExitPoints();

    protected abstract void StopLocus();

    protected abstract void OnLocusPointsDestroyed();
}
