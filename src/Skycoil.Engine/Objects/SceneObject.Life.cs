namespace Skycoil.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>
    /// The components of every subtree whose steps are under way, outermost first. Steps may rearrange the hierarchy,
    /// so it is never walked while they run.
    /// </summary>
    private static readonly List<Component> Stepping = [];

    private bool _active = true;
    private bool _dying;
    private List<Routine>? _routines;

    /// <summary>The object's own flag. Setting it runs the creation, enable or disable steps before it returns.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    /// <summary>In a scene, with its own flag and those of all its parents on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Null for a dormant object: a template's prototype, or one still being built.</summary>
    public Scene? Scene { get; private set; }

    int ISlotted.Slot { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Its destruction has begun. It can't be moved out of harm's way, since its components die regardless.
    /// </summary>
    internal bool IsDying => _dying;

    private bool ShouldBeActive =>
        _active && !_dying && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Scene is not null);

    /// <summary>Destroys the object and its children at the frame's end.</summary>
    public void Destroy() => Graveyard.Add(this);

    public void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        Refresh();
        MarkDying();
        var first = Stepping.Count;
        CollectAll();
        for (int i = first, end = Stepping.Count; i < end; i++)
            Stepping[i].Die();
        DropSteppingFrom(first);

        Scene?.RemoveRoot(this);
        Transform.Unlink();
        MarkDestroyed();
    }

    /// <summary>Makes the object a root that no scene load takes down.</summary>
    public void OutliveLoads() => Scenes.Lasting.Add(this);

    /// <summary>Brings roots into a scene together: all are created before any is enabled.</summary>
    internal static void Enter(Scene scene, params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.MoveTo(scene);

        var first = Stepping.Count;
        foreach (var root in roots)
            root.UpdateActivity();
        RunStepsFrom(first);
    }

    internal void ParentChanged(bool wasRoot)
    {
        if (wasRoot)
            Scene?.RemoveRoot(this);

        if (Transform.Parent is { } parent)
            MoveTo(parent.SceneObject.Scene);
        else
            Scene?.AddRoot(this);
        Refresh();
    }

    internal void AnnounceAncestry()
    {
        if (!IsActiveInHierarchy)
            return;

        foreach (var component in _components)
            component.AncestryChanged();
        foreach (var child in Transform.Children)
            child.SceneObject.AnnounceAncestry();
    }

    internal void Author()
    {
        var first = Stepping.Count;
        CollectAll();
        for (int i = first, end = Stepping.Count; i < end; i++)
            Stepping[i].Author();
        DropSteppingFrom(first);
    }

    internal void Host(Routine routine) => (_routines ??= []).Add(routine);

    internal void Release(Routine routine) => _routines?.Remove(routine);

    internal void StopRoutines(Component startedBy)
    {
        // A finally block may stop other routines, so the index is checked anew each time.
        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < _routines!.Count && _routines[i].Host == startedBy)
                _routines[i].Stop();
        }
    }

    private static void RunStepsFrom(int first)
    {
        var end = Stepping.Count;
        for (var i = first; i < end; i++)
        {
            var component = Stepping[i];
            if (component.SceneObject.IsActiveInHierarchy)
                component.Create();
            else
                component.StopRoutines();
        }

        for (var i = first; i < end; i++)
            Stepping[i].Reconcile();
        DropSteppingFrom(first);
    }

    private static void DropSteppingFrom(int first) => Stepping.RemoveRange(first, Stepping.Count - first);

    private void MoveTo(Scene? scene)
    {
        if (scene == Scene)
            return;

        if (Scene is null)
            Author();
        SetScene(scene);
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.SetScene(scene);
    }

    private void Refresh()
    {
        var first = Stepping.Count;
        UpdateActivity();
        RunStepsFrom(first);
    }

    private void UpdateActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        Transform.ForgetPhysicsMotion();
        Stepping.AddRange(Components);
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateActivity();
    }

    private void CollectAll()
    {
        Stepping.AddRange(Components);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectAll();
    }

    private void MarkDying()
    {
        _dying = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDying();
    }

    private void MarkDestroyed()
    {
        _dying = true;
        IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
