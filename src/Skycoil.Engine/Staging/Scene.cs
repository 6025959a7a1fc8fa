namespace Skycoil.Engine.Staging;

/// <summary>Root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly LeavableList<SceneObject> _roots = new();
    private bool _open;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots.Items;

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
        if (_roots.Items.RemoveAll(root => root.Transform.Parent is not null) > 0)
            _roots.Renumber();
        SceneObject.Enter(this, [.. _roots.Items]);
        return this;
    }

    internal void Close()
    {
        while (_roots.Items.Count > 0)
        {
            var roots = _roots.Items.ToArray();
            _roots.Items.Clear();
            foreach (var root in roots.Where(root => root.Scene == this && root.Transform.Parent is null))
                root.DestroyNow();
        }
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);
}
