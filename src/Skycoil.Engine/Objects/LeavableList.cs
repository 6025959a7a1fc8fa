namespace Skycoil.Engine.Objects;

/// <summary>
/// A list that keeps its order and that any item leaves in constant time: a leaver leaves a hole, and the holes are
/// closed up when the items are next read, or once they are half the list. Thousands of pooled shots leave their
/// pool, and the scene's roots, in any order.
/// </summary>
internal sealed class LeavableList<T> where T : class, ISlotted
{
    private readonly List<T> _items = [];
    private int _holes;

    /// <summary>Without holes. Read it again after an item leaves; after reordering it, call <see cref="Renumber"/>.</summary>
    public List<T> Items
    {
        get
        {
            CloseHoles();
            return _items;
        }
    }

    /// <summary>Whether it holds no item, read without closing the holes.</summary>
    public bool IsEmpty => _items.Count == _holes;

    public void Add(T item)
    {
        item.Slot = _items.Count;
        _items.Add(item);
    }

    /// <summary>An item that is not in the list is left alone.</summary>
    public void Remove(T item)
    {
        var slot = item.Slot;
        if (slot >= _items.Count || _items[slot] != item)
            slot = _items.LastIndexByIdentity(item);
        if (slot < 0)
            return;

        if (slot == _items.Count - 1)
        {
            _items.RemoveAt(slot);
            return;
        }

        _items[slot] = null!;
        if (++_holes > _items.Count / 2)
            CloseHoles();
    }

    public void Renumber()
    {
        for (var i = 0; i < _items.Count; i++)
            _items[i].Slot = i;
    }

    private void CloseHoles()
    {
        if (_holes == 0)
            return;

        _items.RemoveAll(item => item is null);
        _holes = 0;
        Renumber();
    }
}
