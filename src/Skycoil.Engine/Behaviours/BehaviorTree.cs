namespace Skycoil.Engine.Behaviours;

/// <summary>
/// Ticks its tasks once a frame until the root has finished, and not while game time stands still. Disabling it cuts
/// the running tasks short; enabled again, it starts over.
/// </summary>
public sealed class BehaviorTree : Component
{
    public TreeTask? Root;

    private readonly Dictionary<string, object> _variables = [];
    private bool _isAwake;
    private bool _isFinished;

    /// <summary>Adds a variable, to be given to tasks as an input.</summary>
    public Shared<T> Declare<T>(string name, T value)
    {
        var variable = new Shared<T>(value);
        _variables.Add(name, variable);
        return variable;
    }

    /// <summary>Null when there is no variable of that name and exactly that type.</summary>
    public Shared<T>? FindVariable<T>(string name) => _variables.GetValueOrDefault(name) as Shared<T>;

    protected override void OnEnabled() => _isFinished = false;

    protected override void OnDisabled() => Root?.Stop();

    protected override void OnFrame()
    {
        if (Root is null || _isFinished || Time.Delta <= 0)
            return;

        if (!_isAwake)
        {
            _isAwake = true;
            Root.Awaken(this);
        }

        _isFinished = Root.Tick() != Outcome.Running;
    }
}
