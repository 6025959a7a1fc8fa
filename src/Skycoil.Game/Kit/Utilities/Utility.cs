namespace Skycoil.Game.Kit.Utilities;

/// <summary>Small algorithms that the whole game shares. All work in place, and allocate nothing.</summary>
public static partial class Utility
{
    /// <summary>The nearer hit first.</summary>
    public static readonly Comparison<CastHit> HitDistanceComparison = (a, b) => a.Distance.CompareTo(b.Distance);

    public static T ElementAt<T>(IReadOnlyList<T>? list, int index)
    {
        if (list is null)
            throw new NullReferenceException("list is null");
        if (index < 0 || index >= list.Count)
            throw new IndexOutOfRangeException($"index={index}, count={list.Count}");
        return list[index];
    }

    public static T ElementAtOrDefault<T>(this IReadOnlyList<T>? list, int index, T defaultValue) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : defaultValue;

    /// <summary>Drops null and destroyed entries, filling the holes from the end, and looks for the value.</summary>
    public static bool ContainsAndPack<T>(this List<T> list, T? value) where T : class? =>
        PackAndFind(list, value, static entry => entry) >= 0;

    /// <summary>
    /// Packs pairs by their objects, and finds the last pair of the value; (-1, 0) when there is none.
    /// </summary>
    public static (int Index, float Weight) ContainsAndPack<T>(this List<(T, float)> list, T? value) where T : class?
    {
        var index = PackAndFind(list, value, static entry => entry.Item1);
        return (index, index < 0 ? 0f : list[index].Item2);
    }

    /// <summary>Sorts a range of the array. Equal elements may change their order.</summary>
    public static void Sort<T>(T[] array, int index, int length, Comparison<T> comparison)
    {
        if (length > 1)
            array.AsSpan(index, length).Sort(comparison);
    }

    public static void SetLayerRecursively(SceneObject sceneObject, int layer) =>
        sceneObject.SetLayerWithChildren(layer);

    private static int PackAndFind<T>(List<T> list, object? value, Func<T, object?> objectOf)
    {
        var found = -1;
        for (var i = 0; i < list.Count;)
        {
            var entry = objectOf(list[i]);
            if (entry is null or IDestructible { IsDestroyed: true })
            {
                list[i] = list[^1];
                list.RemoveAt(list.Count - 1);
                continue;
            }

            if (ReferenceEquals(entry, value))
                found = i;
            i++;
        }

        return found;
    }
}
