namespace Skycoil.Engine.Behaviours;

/// <summary>A node of a behaviour tree. It has one place in one tree, and runs afresh each time it is entered.</summary>
public abstract class TreeTask
{
    private bool _isRunning;

    /// <summary>Set when the tree starts.</summary>
    protected BehaviorTree Tree { get; private set; } = null!;

    internal virtual void Awaken(BehaviorTree tree)
    {
        Tree = tree;
        OnAwake();
    }

    internal Outcome Tick()
    {
        if (!_isRunning)
        {
            _isRunning = true;
            OnStart();
        }

        var outcome = OnTick();
        if (outcome != Outcome.Running)
            Stop();
        return outcome;
    }

    internal void Stop()
    {
        if (!_isRunning)
            return;

        _isRunning = false;
        OnEnd();
    }

    /// <summary>Runs once, when the tree first starts.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Runs each time the task is entered, just before its first tick.</summary>
    protected virtual void OnStart() { }

    protected abstract Outcome OnTick();

    /// <summary>Runs when the task has finished or is cut short.</summary>
    protected virtual void OnEnd() { }
}
