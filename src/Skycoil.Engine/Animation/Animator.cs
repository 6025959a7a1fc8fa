namespace Skycoil.Engine.Animation;

/// <summary>
/// Plays clips as the states of a machine, or of several in layers that are laid over one another. Disabling it holds
/// it where it is; deactivating its object puts back the objects' own poses, and it starts afresh.
/// <code>
/// new Animator().State(idle).State(bite, then: "Idle").OnTrigger("Attack", to: "Bite").Layer().State(blink)
/// </code>
/// </summary>
public sealed partial class Animator : Animated
{
    private readonly List<AnimatorLayer> _layers = [];
    private readonly List<AnimatorParameter> _usedTriggers = [];

    public Animator() => Layer();

    /// <summary>How long a transition blends from one state into the next.</summary>
    public float FadeSeconds { get; init; } = 0.1f;

    public float Speed { get; set; } = 1;

    /// <summary>It has been enabled, and has entered its first states.</summary>
    public bool IsInitialised { get; private set; }

    public int LayerCount => _layers.Count;

    public IEnumerable<Clip> Clips => _layers.SelectMany(layer => layer.States).Select(state => state.Clip);

    /// <summary>Begins a further layer, which takes the states and transitions that follow.</summary>
    public Animator Layer(float weight = 1)
    {
        _layers.Add(new AnimatorLayer(this, _layers.Count) { Weight = weight });
        return this;
    }

    /// <summary>Adds a state with its clip's name. A layer starts in its first state.</summary>
    /// <param name="clip">What the state plays.</param>
    /// <param name="then">The state to go on to at the clip's end; without one, the last pose is held.</param>
    /// <param name="behaviour">Is told when the state is entered and left.</param>
    public Animator State(Clip clip, string? then = null, IStateBehaviour? behaviour = null)
    {
        _layers[^1].States.Add(new(clip, then, behaviour));
        return this;
    }

    /// <summary>Declares a trigger that leads to a state, from any state unless one is named.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        var parameter = Declare(trigger, ParameterKind.Trigger);
        _layers[^1].Transitions.Add(new(from, to, () => parameter.Value != 0, parameter));
        return this;
    }

    /// <summary>Declares a bool that chooses between two states.</summary>
    public Animator OnBool(string name, string whenTrue, string whenFalse) => Parameter(name, ParameterKind.Bool)
        .When(animator => animator.GetBool(name), to: whenTrue)
        .When(animator => !animator.GetBool(name), to: whenFalse, from: whenTrue);

    /// <summary>Leads to a state while a condition holds, from any state unless one is named.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null)
    {
        _layers[^1].Transitions.Add(new(from, to, () => condition(this), null));
        return this;
    }

    /// <summary>A negative layer stands for any.</summary>
    public bool HasState(NameHash state, int layer = -1) => LayerWith(state, layer) is not null;

    /// <summary>A negative layer stands for the first; a layer that is not there is in a state without a name.</summary>
    public StateInfo CurrentState(int layer = 0) => LayerAt(Math.Max(layer, 0))?.Current ?? new StateInfo("", 0);

    /// <summary>Enters a state at once, with no fade. A negative layer stands for the first that has the state.</summary>
    public void Play(NameHash state, int layer = -1, float normalizedTime = 0)
    {
        if (LayerWith(state, layer) is not { } found)
        {
            Log.Warning($"{this} was asked for a state that it lacks on layer {layer}.");
            return;
        }

        found.Enter(found.Find(state)!, normalizedTime, fade: false);
        if (IsActiveAndEnabled)
            Pose();
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    protected override void OnEnabled()
    {
        IsInitialised = true;
        foreach (var layer in _layers)
            layer.EnterFirstStateIfIdle();
        Pose();
    }

    protected override void OnDisabled()
    {
        if (SceneObject.IsActiveInHierarchy)
            return;

        UndoPose();
        foreach (var layer in _layers)
            layer.Leave();
        foreach (var parameter in _parameters)
            ResetIfTrigger(parameter);
    }

    protected override void Advance(float seconds)
    {
        ChangeStates();
        foreach (var layer in _layers)
            layer.Advance(seconds * Speed);
        Pose();
        foreach (var layer in _layers)
            layer.MakeCalls();
    }

    private static void ResetIfTrigger(AnimatorParameter parameter)
    {
        if (parameter.Kind == ParameterKind.Trigger)
            parameter.Value = 0;
    }

    private void ChangeStates()
    {
        foreach (var layer in _layers)
        {
            if (layer.ChangeState() is { } trigger)
                _usedTriggers.Add(trigger);
        }

        // Only now, so that one trigger can move several layers.
        _usedTriggers.ForEach(ResetIfTrigger);
        _usedTriggers.Clear();
    }

    private void Pose()
    {
        UndoPose();
        foreach (var layer in _layers)
            layer.Pose();
    }

    private void UndoPose()
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
            _layers[i].UndoPose();
    }

    private AnimatorLayer? LayerAt(int index) => _layers.ElementAtOrDefault(index);

    private AnimatorLayer? LayerWith(NameHash state, int index) =>
        _layers.Where((layer, i) => (index < 0 || i == index) && layer.Find(state) is not null).FirstOrDefault();
}
