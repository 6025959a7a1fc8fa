namespace Skycoil.Game.Kit.Extensions;

/// <summary>
/// Component lookups that are remembered in a map of the caller's. A miss for a single component is asked again; all
/// else is kept for good. A missing or destroyed object gives null.
/// </summary>
public static partial class SceneObjectExtend
{
    public static T? GetComponentCache<T>(this SceneObject? go, Dictionary<SceneObject, T> map) where T : class =>
        Remembered(go, map, static (go, _) => go.Get<T>());

    public static T? GetComponentInChildCache<T>(this SceneObject? go, Dictionary<SceneObject, T> map)
        where T : class => Remembered(go, map, static (go, _) => go.GetInChildren<T>());

    public static T? GetComponentInParentCache<T>(this SceneObject? go, Dictionary<SceneObject, T> map)
        where T : class => Remembered(go, map, static (go, _) => go.GetInParents<T>());

    public static T[]? GetComponentsCache<T>(this SceneObject? go, Dictionary<SceneObject, T[]> map) where T : class =>
        Remembered(go, map, static (go, _) => go.GetAll<T>());

    public static T[]? GetComponentsInChildCache<T>(
        this SceneObject? go, Dictionary<SceneObject, T[]> map, bool includeInActive = false) where T : class =>
        Remembered(go, map, static (go, inactive) => [.. go.GetAllInChildren<T>(inactive)], includeInActive);

    public static T[]? GetComponentsInParentCache<T>(
        this SceneObject? go, Dictionary<SceneObject, T[]> map, bool includeInActive = false) where T : class =>
        Remembered(go, map, static (go, inactive) => [.. go.GetAllInParents<T>(inactive)], includeInActive);

    public static SceneObject? FindInChildren(this SceneObject go, string name) =>
        go.Transform.FindInChildren(name)?.SceneObject;

    /// <summary>Whether the object lies outside every scene, as a template's prototype does.</summary>
    public static bool IsTemplateAsset(this SceneObject go) => go.Scene is null;

    /// <inheritdoc cref="IsTemplateAsset"/>
    public static bool IsTemplateInstance(this SceneObject go) => go.IsTemplateAsset();

    /// <inheritdoc cref="IsTemplateAsset"/>
    public static bool IsTemplateDisconnected(this SceneObject go) => go.IsTemplateAsset();

    private static T? Remembered<T>(
        SceneObject? go, Dictionary<SceneObject, T> map, Func<SceneObject, bool, T?> lookUp,
        bool includeInactive = false) where T : class
    {
        if (!go.IsAlive)
            return null;
        if (map.TryGetValue(go, out var known))
            return known;

        return lookUp(go, includeInactive) is { } found ? map[go] = found : null;
    }
}
