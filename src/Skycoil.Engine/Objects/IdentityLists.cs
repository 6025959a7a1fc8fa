using System.Runtime.InteropServices;

namespace Skycoil.Engine.Objects;

internal static class IdentityLists
{
    /// <summary>
    /// Removes an item, searching from the back. A pooled shot changes its parent twice in its life, among hundreds of
    /// siblings, and the list's own search would make a virtual call for each.
    /// </summary>
    public static void RemoveByIdentity<T>(this List<T> list, T item) where T : class
    {
        var index = list.LastIndexByIdentity(item);
        if (index >= 0)
            list.RemoveAt(index);
    }

    /// <summary>-1 when the item is not in the list.</summary>
    public static int LastIndexByIdentity<T>(this List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        var index = items.Length - 1;
        while (index >= 0 && items[index] != item)
            index--;
        return index;
    }
}
