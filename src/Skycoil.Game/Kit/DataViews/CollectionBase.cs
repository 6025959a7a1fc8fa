using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Kit.Extensions;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Kit.DataViews;

/// <summary>
/// Filters and sorts a list of records, and shows each in a pooled view. Views go into ready-made slots, or else into
/// copies of a slot template, or else straight into the container.
/// </summary>
public abstract partial class CollectionBase<TView, TData> : Component where TView : BaseView
{
    /// <summary>The pool to look up when <see cref="m_Pool"/> isn't set.</summary>
    public string m_PoolName = "";

    public ObjectPool? m_Pool;
    public Transform? m_SlotContainer;
    public Template? m_SlotTemplate;

    /// <summary>Counts only when there are no ready-made slots. Records beyond the slots aren't shown.</summary>
    public int SlotCount = 20;

    public List<Transform> m_PredefinedSlots = [];

    /// <summary>The caller's own list, not a copy.</summary>
    protected List<TData>? m_ExistCollection;

    protected List<TData>? m_FilteredCollection;

    /// <summary>The records of the last refresh, in slot order.</summary>
    protected List<TData>? m_DisplayCollection;

    private readonly Dictionary<SceneObject, TView> m_TokenDict = [];

    protected List<Transform> Slots { get; } = [];

    /// <summary>One entry to a slot; null for an empty one.</summary>
    protected List<TView?> Views { get; } = [];

    protected ObjectPool Pool => m_Pool.IsAlive ? m_Pool : m_Pool = PoolManager.GetOrCreatePool(m_PoolName);

    private bool HasPredefinedSlots => m_PredefinedSlots.Count > 0;

    public void AssignCollection(List<TData>? collection)
    {
        m_ExistCollection = collection;
        OnCollectionAssigned();
        Refresh();
    }

    /// <summary>Lays the slots out again, all empty.</summary>
    public void Clear() => AssignCollection(null);

    /// <summary>Rebuilds slots and views. The selection stays as it is, with the views that it had.</summary>
    public void Refresh()
    {
        RemoveAllSlotsAndViews();
        m_FilteredCollection = FilterItems(m_ExistCollection);
        m_DisplayCollection = SortItems(m_FilteredCollection);

        var dataCount = m_DisplayCollection?.Count ?? 0;
        var slotCount = HasPredefinedSlots ? m_PredefinedSlots.Count : SlotCount;
        for (var index = 0; index < slotCount; index++)
        {
            if (IsValidToSpawnSlot(index, slotCount, dataCount, m_DisplayCollection))
                LayOutSlot(index, m_DisplayCollection!.ElementAtOrDefault<TData?>(index, default));
        }

        OnRefreshed();
    }

    public int GetEmptySlotIndex() => Views.FindIndex(view => !view.IsAlive);

    public bool CanAdd() => GetEmptySlotIndex() >= 0;

    public bool TryAddToEmptySlot(TData data)
    {
        if (CanAdd())
            return TryAddToSlot(data, GetEmptySlotIndex());

        Log.Warning("Not enough empty slot");
        return false;
    }

    public bool TryAddToSlot(TData _db, int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= Views.Count)
        {
            Log.Error(new ArgumentOutOfRangeException(nameof(slotIndex)));
            return false;
        }

        if (Views[slotIndex].IsAlive)
        {
            Log.Warning("Slot is not empty.");
            return false;
        }

        AddToSlot(_db, slotIndex);
        return true;
    }

    /// <summary>Empties the record's slot. The source list and the selection don't change.</summary>
    public bool Remove(TData _db)
    {
        var index = IndexOf(_db);
        if (index < 0)
            return false;

        var view = Views[index]!;
        Views[index] = null;
        OnViewRemoved(view, index);
        Pool.Despawn(view.SceneObject);
        return true;
    }

    public virtual bool TryGetViewByDb(TData _db, [NotNullWhen(true)] out TView? view)
    {
        view = Views.ElementAtOrDefault(IndexOf(_db), null);
        return view is not null;
    }

    protected virtual void OnCollectionAssigned() { }

    protected virtual void OnRefreshed() { }

    protected virtual bool IsValidToSpawnSlot(
        int slotIndex, int totalSlotCount, int totalDataCount, List<TData>? collection) =>
        slotIndex >= 0 && slotIndex < totalSlotCount;

    protected virtual bool IsValidToSpawnView([NotNullWhen(true)] TData? _db) => _db is not null;

    protected virtual void OnSlotSpawn(Transform slot, int slotIndex, TData? _db) { }

    protected virtual void OnViewAdded(TView _view, int slotIndex) { }

    protected virtual void OnViewRemoved(TView _view, int slotIndex) { }

    protected virtual List<TData>? FilterItems(List<TData>? before) => before;

    protected virtual List<TData>? SortItems(List<TData>? before) => before;

    protected abstract bool TryGetViewTemplateByDb(TData _db, out Template? viewTemplate);

    protected abstract void BindingViewData(TView _view, TData _db);

    /// <summary>Views go back to the pool still bound, and without <see cref="OnViewRemoved"/>.</summary>
    protected virtual void RemoveAllSlotsAndViews()
    {
        foreach (var view in Views.Where(view => view.IsAlive))
            Pool.Despawn(view!.SceneObject);
        Views.Clear();

        foreach (var slot in Slots.Where(slot => slot.IsAlive && !HasPredefinedSlots))
            Pool.Despawn(slot.SceneObject);
        Slots.Clear();
    }

    private int IndexOf(TData _db) => Views.FindIndex(view => view.IsAlive && view.DataEquals(_db));

    private void LayOutSlot(int index, TData? record)
    {
        if ((HasPredefinedSlots ? m_PredefinedSlots[index] : SpawnSlot()) is { } slot)
        {
            Slots.Add(slot);
            OnSlotSpawn(slot, index, record);
        }

        Views.Add(null);
        if (IsValidToSpawnView(record))
            AddToSlot(record, index);
    }

    private Transform? SpawnSlot() => m_SlotTemplate is null
        ? null
        : Pool.Spawn(m_SlotTemplate, m_SlotContainer)?.Transform
            ?? throw new InvalidOperationException("Not Enough token.");

    private void AddToSlot(TData record, int slotIndex)
    {
        var view = SpawnView(Slots.Count > 0 ? Slots[slotIndex] : m_SlotContainer, record);
        BindingViewData(view, record);
        Views[slotIndex] = view;
        OnViewAdded(view, slotIndex);
    }

    private TView SpawnView(Transform? parent, TData record)
    {
        if (record is null)
            throw new NullReferenceException("Unable to define View when input value is Null.");
        if (!TryGetViewTemplateByDb(record, out var template))
            throw new InvalidOperationException($"Unable to locate {record}'s view prefab.");

        var copy = Pool.Spawn(template, parent) ?? throw new InvalidOperationException("Spawn pool return null");
        return copy.GetComponentCache(m_TokenDict)
            ?? throw new InvalidOperationException($"Fail to get component {typeof(TView)} on prefab {template}");
    }
}
