/*
 * Fills a mod grid from the backend and keeps it current. FollowBackend waits for PlayFabManager,
 * subscribes to its inventory events, sets the slots and the sorting, and loads the list. Every
 * later event leads to UpdateCollection, which assigns the whole source again, and FilterItems
 * decides which of its mods are listed. Subclasses narrow the list with SetModFilter or replace
 * GetDataSource.
 */
namespace Skycoil.Game.ShipViews.Inventory;

/// <summary>A grid of the player's mods, which follows the backend's inventory.</summary>
public partial class InventoryModCollection : ModCollection
{
    /// <summary>
    /// Kept so that OnDestroyed can remove exactly the delegates that FollowBackend added.
    /// </summary>
    private readonly Action<ItemBase> _onCreated;
    private readonly Action<ItemBase> _onRemoved;
    private readonly Action<ItemBase> _onUpdated;
    private Predicate<ModData>? m_ModFilter;

    public InventoryModCollection()
    {
        _onCreated = ItemBase.Filtered<ModData>(OnCreateItemSuccess);
        _onRemoved = ItemBase.Filtered<ModData>(OnRemoveItemSuccess);
        _onUpdated = ItemBase.Filtered<ModData>(OnUpdateItemSuccess);
    }

    public void UpdateCollection() => AssignCollection(GetDataSource());

    /// <summary>
    /// The changed mod itself is ignored, because one change can alter the filter's verdict on
    /// other mods and the place of each in the order.
    /// </summary>
    public void OnCreateItemSuccess(ModData mod) => UpdateCollection();

    public void OnRemoveItemSuccess(ModData mod) => UpdateCollection();

    public void OnUpdateItemSuccess(ModData mod) => UpdateCollection();

    /// <summary>Counts from the next refresh on.</summary>
    public void SetModFilter(Predicate<ModData>? filter) => m_ModFilter = filter;

    protected virtual List<ModData> GetDataSource() => PlayFabManager.Required.GetItems<ModData>();

    /// <summary>
    /// Hidden mods are dropped before the filter sees them. Without a filter the call gives null,
    /// which isn't false, so all the others stay.
    /// </summary>
    protected override List<ModData>? FilterItems(List<ModData>? before) =>
        before?.FindAll(mod => !mod.Hidden && m_ModFilter?.Invoke(mod) != false);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SortButton?.button.Clicked.Add(NextSortingMethod);
    }

    protected override void OnFirstFrame() => StartRoutine(FollowBackend());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_SortButton?.button.Clicked.Remove(NextSortingMethod);
        // The backend can be gone first, and its events with it.
        if (PlayFabManager.instance is not { } backend)
            return;

        backend.EVENT_GetUserInventorySuccess.Remove(UpdateCollection);
        backend.EVENT_CreateItemSuccess.Remove(_onCreated);
        backend.EVENT_DeleteItemSuccess.Remove(_onRemoved);
        backend.EVENT_UpdateItemSuccess.Remove(_onUpdated);
    }

    private IEnumerator<Wait> FollowBackend()
    {
        // The page can come to life before the backend does, and PlayFabManager.Required is read
        // only after this wait.
        yield return Wait.Until(() => PlayFabManager.instance.IsAlive);
        var backend = PlayFabManager.Required;
        backend.EVENT_GetUserInventorySuccess.Add(UpdateCollection);
        backend.EVENT_CreateItemSuccess.Add(_onCreated);
        backend.EVENT_DeleteItemSuccess.Add(_onRemoved);
        backend.EVENT_UpdateItemSuccess.Add(_onUpdated);
        SlotCount = Parameter.Instance.Data.InitialInventorySlot;
        // Set before the list is loaded, so that the mods are already in order when they are
        // assigned.
        InitSorting();

        // The login may be long over by the time that a page is first shown.
        UpdateCollection();
    }
}
