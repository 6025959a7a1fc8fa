using System.Runtime.InteropServices;

namespace Skycoil.Engine.Objects;

internal static class IdentityLists
{
    /// <summary>
    /// Searches from the back, where a recent arrival stands, and by identity: the list's own search would make a
    /// virtual call for each item. -1 when the item is not in the list.
    /// </summary>
    public static int LastIndexByIdentity<T>(this List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        var index = items.Length - 1;
        while (index >= 0 && items[index] != item)
            index--;
        return index;
    }
}
