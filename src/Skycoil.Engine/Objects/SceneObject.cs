namespace Skycoil.Engine.Objects;

/// <summary>
/// A named place in a scene that carries components and children. A new object is dormant: it runs no step until it
/// enters a scene, as a root or under a parent that lies in one. So a recipe can build in any order.
/// </summary>
public sealed partial class SceneObject : IDestructible, ISlotted
{
    public const int LayerCount = 32;

    /// <summary>An array's length and its first dozen components.</summary>
    private const int ComponentListBytes = 128;

    private static int _lastId;

    // Replaced, never changed, so that a loop over it survives steps that add or remove components.
    private Component[] _components = [];

    /// <summary>
    /// Those of the components that take contacts. A shot that flies through a crowd is told of many, and asking each
    /// of its components would fetch every one of them from memory.
    /// </summary>
    private Component[] _contactListeners = [];
    private int _layer;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>Never 0.</summary>
    public int Id { get; } = ++_lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Children don't inherit it.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)LayerCount);
            _layer = value;
            foreach (var component in _components)
                component.LayerChanged();
        }
    }

    public Transform Transform { get; }

    /// <summary>The template of which this is the prototype's root or a copy's root.</summary>
    public Template? Template { get; internal set; }

    public ReadOnlySpan<Component> Components => _components;

    internal ReadOnlySpan<Component> ContactListeners => _contactListeners;

    /// <summary>Asks for the lists of components, so that they can be walked without waiting some moments later.</summary>
    internal void FetchComponentLists()
    {
        Prefetch.Object(_components, ComponentListBytes);
        Prefetch.Object(_contactListeners, ComponentListBytes);
    }

    /// <summary>Makes an object at run time, as a root of the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Add(new SceneObject(name));

    /// <summary>On an active object the component is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        if (component.Steps.Has(Step.OnContact) || component.Steps.Has(Step.OnContactEnded))
            _contactListeners = [.. _contactListeners, component];
        if (Scene is not null)
        {
            component.Author();
            component.Create();
            component.Reconcile();
        }

        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components, for a recipe that goes on with the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public SceneObject Holding(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes a child on this object's layer, and returns the child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        Holding(child);
        return child;
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerWithChildren(layer);
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        component.Die();
        _components = Array.FindAll(_components, other => other != component);
        _contactListeners = Array.FindAll(_contactListeners, other => other != component);
    }
}
