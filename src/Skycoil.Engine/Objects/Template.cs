namespace Skycoil.Engine.Objects;

/// <summary>
/// A recipe that is run once for each copy, so that references and listeners inside a copy point into that copy. It
/// runs only when needed, so two templates may name each other. Make a template once and share it: pools and cards
/// compare templates by identity.
/// </summary>
/// <param name="name">The name of each copy's root.</param>
/// <param name="recipe">Returns a new, dormant object, and changes nothing outside it.</param>
public sealed class Template(string name, Func<SceneObject> recipe)
{
    private SceneObject? _prototype;
    private object? _prototypeRun;

    /// <param name="name">The name of each copy's root.</param>
    /// <param name="recipe">Fills the empty root that it is given, and changes nothing outside it.</param>
    public Template(string name, Action<SceneObject> recipe) : this(name, () => Fill(new(name), recipe)) { }

    public string Name => name;

    /// <summary>A copy that lies in no scene and runs no step. Later copies start with its active flag.</summary>
    public SceneObject Prototype => BuiltPrototype ?? BuildPrototype();

    /// <summary>Differs from run to run. A template that only a closure holds is out of the static reset's reach.</summary>
    private static object ThisRun => field ??= new();

    /// <summary>The prototype, if this run has built it.</summary>
    internal SceneObject? BuiltPrototype => _prototypeRun == ThisRun ? _prototype : null;

    /// <summary>A component of the prototype's root, to read its settings.</summary>
    public T? Get<T>() where T : class => Prototype.Get<T>();

    /// <summary>A complete but dormant copy: for another recipe, or to be set up before it enters a scene.</summary>
    public SceneObject Build()
    {
        var copy = recipe();
        copy.Name = name;
        copy.Template = this;
        copy.Active = BuiltPrototype?.Active ?? copy.Active;
        return copy;
    }

    /// <summary>A copy with its authored local pose, under the parent or as a root of the active scene.</summary>
    public SceneObject Copy(Transform? parent = null) => Place(Build(), parent);

    /// <summary>A copy at a world pose, under the parent or as a root of the active scene.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        copy.Transform.SetPose(
            parent?.ToLocalPoint(position) ?? position,
            parent is null ? rotation : parent.Rotation.Inverted * rotation);
        return Place(copy, parent);
    }

    public override string ToString() => name;

    private static SceneObject Fill(SceneObject root, Action<SceneObject> recipe)
    {
        recipe(root);
        return root;
    }

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            return Scenes.Active.Add(copy);

        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    private SceneObject BuildPrototype()
    {
        (_prototype, _prototypeRun) = (Build(), ThisRun);
        return _prototype;
    }
}
