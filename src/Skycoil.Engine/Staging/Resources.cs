namespace Skycoil.Engine.Staging;

/// <summary>
/// Things that rules ask for by name: tables, patterns, templates. Each is made once, when first asked for.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<(Type Type, string Name), Lazy<object>> Entries = [];

    /// <summary>Replaces an earlier entry of the same type and name.</summary>
    public static void Register<T>(string name, Func<T> make) where T : class =>
        Entries[(typeof(T), name)] = new(make, LazyThreadSafetyMode.None);

    /// <summary>Registers a template under its own name.</summary>
    public static void Register(Template template) => Register(template.Name, () => template);

    public static T? Find<T>(string name) where T : class => (T?)Entries.GetValueOrDefault((typeof(T), name))?.Value;

    public static T Load<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    public static IEnumerable<string> NamesOf<T>() where T : class =>
        Entries.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);
}
