using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skycoil.Engine.Staging;

/// <summary>
/// The pictures that objects refer to, found by reading the fields of their components, and what those fields hold:
/// sprites, pictures, materials, lists and records of them, and the copies that built templates keep. It runs once in
/// a scene swap, behind the loading screen, so reading fields by reflection is cheap enough.
/// </summary>
internal static class AssetReferences
{
    /// <summary>
    /// How far from a component a walk follows plain objects: far enough for a list of records that carry icons, short
    /// of the whole of the game's state that some components can reach.
    /// </summary>
    private const int Depth = 4;

    [SurvivesRuns]
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    public static HashSet<Texture> Of(IEnumerable<SceneObject> roots)
    {
        var walk = new Walk();
        foreach (var root in roots)
            walk.Object(root);
        return walk.Found;
    }

    /// <summary>The fields that can hold a picture, directly or through what they hold.</summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;

        // Until they are known, so that a value that holds an array of its own kind does not ask for them again.
        FieldsByType[type] = [];
        var found = new List<FieldInfo>();
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly;
            found.AddRange(declaring.GetFields(Own).Where(field => MayHold(field.FieldType)));
        }

        return FieldsByType[type] = [.. found];
    }

    /// <summary>
    /// Whether a field of the type may lead to a picture. Objects and their poses are reached through the hierarchy,
    /// and a list that was drawn names what was on the screen then, which is no reason to keep it.
    /// </summary>
    private static bool MayHold(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
            || typeof(Delegate).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type)
            || typeof(SceneObject).IsAssignableFrom(type) || typeof(DrawList).IsAssignableFrom(type))
            return false;

        if (type.IsArray)
            return MayHold(type.GetElementType()!);

        // A value of the engine's maths or of the runtime, such as a vector or a time, holds no picture.
        return !type.IsValueType || (IsReadable(type) && FieldsOf(type).Length > 0);
    }

    /// <summary>
    /// A type whose fields are worth reading: one of this game's, or a pair or a tuple. Those of the runtime are
    /// otherwise read only as lists.
    /// </summary>
    private static bool IsReadable(Type type) =>
        (type.Assembly.GetName().Name?.StartsWith("Skycoil", StringComparison.Ordinal) == true
            && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        || (type.IsGenericType
            && (type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>) || typeof(ITuple).IsAssignableFrom(type)));

    /// <summary>
    /// The runtime's own lists and tables, which give their items without running any code of ours, when their items
    /// may hold a picture: a list's items, a table's keys or values.
    /// </summary>
    private static bool IsPlainCollectionOfWhatMayHold(Type type)
    {
        if (type.IsArray)
            return MayHold(type.GetElementType()!);

        return type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel"
            && type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type)
            && type.GetGenericArguments().Any(MayHold);
    }

    private sealed class Walk
    {
        /// <summary>
        /// Each object read, with the nearest it was found to a component: one that is found nearer than before is read
        /// again, so that what it holds is not cut off by the way it was first reached.
        /// </summary>
        private readonly Dictionary<object, int> _nearest = new(ReferenceEqualityComparer.Instance);

        public HashSet<Texture> Found { get; } = [];

        /// <summary>The object, every object under it, active or not, and everything its components refer to.</summary>
        public void Object(SceneObject target)
        {
            foreach (var component in target.Components)
                Value(component, 0);
            foreach (var child in target.Transform.Children)
                Object(child.SceneObject);
        }

        private void Value(object? value, int depth)
        {
            switch (value)
            {
                case null:
                    return;
                case Sprite sprite:
                    Found.Add(sprite.Texture);
                    return;
                case Texture texture:
                    Found.Add(texture);
                    return;
                case Template template:
                    // One that was never built has drawn nothing: its recipe names its sprites when it first runs.
                    if (_nearest.TryAdd(template, 0) && template.BuiltPrototype is { } prototype)
                        Object(prototype);
                    return;
                case Component when depth > 0:
                    // A component in play is read from its own object; one that was destroyed keeps nothing.
                    return;
            }

            var type = value.GetType();
            if (depth > Depth || (!type.IsValueType && !IsNearer(value, depth)))
                return;

            if (IsPlainCollectionOfWhatMayHold(type))
            {
                if (value is IDictionary table)
                {
                    foreach (DictionaryEntry entry in table)
                    {
                        Value(entry.Key, depth + 1);
                        Value(entry.Value, depth + 1);
                    }
                }
                else
                {
                    foreach (var item in (IEnumerable)value)
                        Value(item, depth + 1);
                }
            }
            else if (IsReadable(type))
            {
                foreach (var field in FieldsOf(type))
                    Value(field.GetValue(value), depth + 1);
            }
        }

        private bool IsNearer(object value, int depth)
        {
            if (_nearest.TryGetValue(value, out var nearest) && nearest <= depth)
                return false;

            _nearest[value] = depth;
            return true;
        }
    }
}
