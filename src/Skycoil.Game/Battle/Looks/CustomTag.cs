/*
 * A static registry that holds each component twice, in a set under its tag and in a list under
 * its runtime type. Both entries are made and removed together, and stay until RemoveTagged is
 * called.
 */
namespace Skycoil.Game.Battle.Looks;

/// <summary>Finds registered components by tag, by exact type, or by both.</summary>
public static class CustomTag
{
    public const string Untagged = "";

    private static readonly Dictionary<string, HashSet<Component>> taggedObjects = [];
    private static readonly Dictionary<Type, List<Component>> taggedObjectsByType = [];

    /// <summary>
    /// The component's own tag wins, then that of an ITag on its object, then Untagged.
    /// </summary>
    public static string GetTag(Component component) =>
        (component as ITag ?? component.SceneObject.Get<ITag>())?.GetTag() ?? Untagged;

    /// <summary>An empty tag matches everything.</summary>
    public static bool MatchTag(Component component, string? matchTag) =>
        string.IsNullOrEmpty(matchTag) || GetTag(component) == matchTag;

    public static void AddTagged(Component component) => AddTagged(component, GetTag(component));

    public static void AddTagged(Component component, string tag)
    {
        taggedObjects.TryAdd(tag, []);
        taggedObjects[tag].Add(component);
        taggedObjectsByType.TryAdd(component.GetType(), []);
        taggedObjectsByType[component.GetType()].Add(component);
    }

    public static void RemoveTagged(Component component) => RemoveTagged(component, GetTag(component));

    /// <summary>
    /// The tag must be the one used on adding; under another, the component stays in its old set.
    /// </summary>
    public static void RemoveTagged(Component component, string tag)
    {
        taggedObjects.GetValueOrDefault(tag)?.Remove(component);
        taggedObjectsByType.GetValueOrDefault(component.GetType())?.Remove(component);
    }

    /// <summary>
    /// Returns the live set, so copy it before registering more under that tag in a loop.
    /// </summary>
    public static IReadOnlyCollection<Component> GetTagged(string tag) => taggedObjects.GetValueOrDefault(tag) ?? [];

    /// <summary>
    /// A component of a derived type is not found here, but the overload that takes a tag does find
    /// it.
    /// </summary>
    public static IEnumerable<T> GetTagged<T>() where T : Component =>
        taggedObjectsByType.GetValueOrDefault(typeof(T))?.Cast<T>() ?? [];

    public static IEnumerable<T> GetTagged<T>(string tag) where T : Component => GetTagged(tag).OfType<T>();
}
