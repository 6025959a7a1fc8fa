namespace Skycoil.Engine.Objects;

// T is a component class or an interface. Searches start with the object itself, which is looked at even when it is
// inactive, and go depth first. Children are judged by their own flags, so searches work in dormant objects too.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>For a component without which the object makes no sense.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.Active)
                && child.SceneObject.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, and so allocates nothing.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.Active)
                child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest one, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Nearest first.</summary>
    public List<T> GetAllInParents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [.. _components.OfType<T>()];
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (includeInactive || parent.SceneObject.Active)
                found.AddRange(parent.SceneObject._components.OfType<T>());
        }

        return found;
    }
}
