using System.Collections;
using System.Reflection;

namespace Skycoil.Engine.Hosting;

/// <summary>
/// Lets one process hold many runs, as tests and the playtest tool need. The first time it is given an assembly it
/// notes what every static field holds, down through our own objects, arrays and collections; from then on it puts
/// that back. So no class needs reset code of its own. The program has a single run, and never pays for this.
/// </summary>
[SurvivesRuns]
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly HashSet<object> Noted = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> Restorers = [];

    /// <summary>
    /// Call it before each run, the first one too. It covers the assembly and those of ours that it uses.
    /// </summary>
    public static void Reset(Assembly top)
    {
        Restore();
        var unseen = WithReferences(top).Where(Assemblies.Add).ToList();
        foreach (var type in unseen.SelectMany(assembly => assembly.GetTypes()).Where(HoldsRunState))
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Static))
                Note(field, owner: null);
        }
    }

    private static void Restore() => Restorers.ForEach(restore => restore());

    private static IEnumerable<Assembly> WithReferences(Assembly assembly) => assembly.GetReferencedAssemblies()
        .Where(name => name.Name!.StartsWith(nameof(Skycoil), StringComparison.Ordinal))
        .SelectMany(name => WithReferences(Assembly.Load(name)))
        .Append(assembly);

    /// <remarks>A coverage run adds a tracker to each assembly, whose counts must outlive the runs.</remarks>
    private static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(SurvivesRunsAttribute))
        && type.Namespace?.StartsWith("Coverlet.", StringComparison.Ordinal) != true;

    private static void Note(FieldInfo field, object? owner)
    {
        if (field.IsLiteral || field.IsDefined(typeof(SurvivesRunsAttribute)))
            return;

        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));
        NoteContents(value);
    }

    private static void NoteContents(object? value)
    {
        if (value is null or string or ValueType or Delegate || !Noted.Add(value))
            return;

        var type = value.GetType();
        if (value is Array array)
        {
            var original = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(original, array, array.Length));
        }

        if (Assemblies.Contains(type.Assembly))
            NoteFields(value);
        if (value is IEnumerable items)
            NoteItems(items);
    }

    private static void NoteFields(object owner)
    {
        for (var type = owner.GetType(); Assemblies.Contains(type.Assembly) && HoldsRunState(type); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Note(field, owner);
        }
    }

    /// <summary>A collection that starts empty is emptied; one that starts filled is a table, and keeps its rows.</summary>
    private static void NoteItems(IEnumerable collection)
    {
        var items = (collection is IDictionary map ? map.Values : collection).Cast<object?>().ToList();
        if (items.Count == 0 && collection.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
            Restorers.Add(() => clear.Invoke(collection, null));
        items.ForEach(NoteContents);
    }
}
