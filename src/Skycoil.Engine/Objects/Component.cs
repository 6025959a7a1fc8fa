namespace Skycoil.Engine.Objects;

/// <summary>
/// One behaviour of a scene object. The engine calls the steps that a class overrides; an exception in one is logged,
/// and the game goes on.
/// </summary>
public abstract partial class Component : IComponent
{
    private bool _enabled = true;

    /// <summary>Set when the component is added to its object.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    /// <inheritdoc cref="SceneObject"/>
    public Transform Transform { get; private set; } = null!;

    /// <summary>A disabled component gets no frame or physics steps, but still takes calls and events.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Reconcile();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && SceneObject is { IsActiveInHierarchy: true } && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Between its enable step and its disable step. Unlike the flags above, it is read on this one object.</summary>
    internal bool IsLive => _live;

    /// <summary>Removes this component alone, at the frame's end.</summary>
    public void DestroyComponent() => Graveyard.Add(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>
    /// Fills in what follows from the authored hierarchy (references, numbers from names). Runs once, active or not,
    /// when the scene or the template's copy is complete, before any other step.
    /// </summary>
    protected virtual void OnAuthored() { }

    /// <summary>Runs at the object's first activation, even when the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every <see cref="OnFrame"/> and the frame's routines.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>
    /// A collider on this object, or one that belongs to its body, began to touch another. Runs after the bodies have
    /// moved, in a disabled component too. At least one of the two has a body, and it is not the same.
    /// </summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>The two have parted. Doesn't run when one of them was switched off instead.</summary>
    protected virtual void OnContactEnded(Contact contact) { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> has.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost the focus (true) or has it again (false).</summary>
    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>The program is about to close and destroy everything.</summary>
    protected virtual void OnAppQuit() { }

    /// <summary>Runs the steps up to their first wait now, and the rest for as long as the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Makes the call after some seconds of game time, unless the returned routine is stopped first.</summary>
    public Routine CallAfter(float seconds, Action call) => StartRoutine(Wait.ThenCall(Wait.Seconds(seconds), call));

    /// <summary>Stops every routine that this component started.</summary>
    public void StopRoutines() => SceneObject.StopRoutines(this);
}
