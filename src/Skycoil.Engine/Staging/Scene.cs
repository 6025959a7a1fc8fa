namespace Skycoil.Engine.Staging;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    /// <summary>
    /// Thousands of pooled shots are roots while they fly, and leave in any order; a leaver leaves a hole, and the
    /// holes are closed up when the roots are next read.
    /// </summary>
    private readonly List<SceneObject> _roots = [];

    private int _holes;
    private bool _open;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots
    {
        get
        {
            CloseHoles();
            return _roots;
        }
    }

    /// <summary>Adds a root. While the scene's recipe runs, it stays dormant until the scene opens.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.Scene?.RemoveRoot(root);
        AddRoot(root);
        if (_open)
            SceneObject.Enter(this, root);
        return root;
    }

    /// <summary>Adds an empty root.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Adds the component's object as a root; if it has none, a new one that is named after it.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(component.SceneObject ?? new SceneObject(component.GetType().Name).With(component));
        return component;
    }

    public override string ToString() => Name;

    internal Scene Open()
    {
        _open = true;

        // The recipe may have put one of its roots under another since adding it.
        CloseHoles();
        if (_roots.RemoveAll(root => root.Transform.Parent is not null) > 0)
            Number();
        SceneObject.Enter(this, [.. _roots]);
        return this;
    }

    internal void Close()
    {
        while (_roots.Count > 0)
        {
            CloseHoles();
            var roots = _roots.ToArray();
            _roots.Clear();
            foreach (var root in roots.Where(root => root.Scene == this && root.Transform.Parent is null))
                root.DestroyNow();
        }
    }

    internal void AddRoot(SceneObject root)
    {
        root.RootSlot = _roots.Count;
        _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        var slot = root.RootSlot;
        if (slot >= _roots.Count || _roots[slot] != root)
            slot = _roots.LastIndexByIdentity(root);
        if (slot < 0)
            return;

        if (slot == _roots.Count - 1)
        {
            _roots.RemoveAt(slot);
            return;
        }

        _roots[slot] = null!;
        if (++_holes > _roots.Count / 2)
            CloseHoles();
    }

    private void CloseHoles()
    {
        if (_holes == 0)
            return;

        _roots.RemoveAll(root => root is null);
        Number();
        _holes = 0;
    }

    private void Number()
    {
        for (var i = 0; i < _roots.Count; i++)
            _roots[i].RootSlot = i;
    }
}
