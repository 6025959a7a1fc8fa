/*
 * Keeps one card on the page for each owned chest and scrolls to the shops. FollowBackend waits
 * for PlayFabManager, subscribes to its inventory events and then builds the list once itself.
 * After that, a full inventory answer rebuilds everything through UpdateCollection, while a single
 * created or deleted chest goes to AddOwnedChest or RemoveOwnedChest. Cards come from an object
 * pool and go back to it, so _views must let go of a card once it is despawned.
 */
using Skycoil.Game.Kit.Extensions;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.ShipViews.Chests;

namespace VUJ;

/// <summary>The chest page: a card for each chest that the player owns, oldest first, and the shops below them.</summary>
public sealed class ChestShopPanel : Component
{
    public string m_PoolName = "";
    public required Transform ChestViewContainer;
    public required Template ChestViewTemplate;

    /// <summary>Shown in development builds only.</summary>
    public Button? m_DebugAddChestBtn;

    public Transform? m_ChestRoom;
    public Transform? m_ChestShop;
    public Transform? m_PackageShop;
    public Transform? m_GemShop;
    public Transform? m_CoinShop;
    public Transform? m_Top;

    private readonly List<ChestView?> _views = [];
    private readonly Dictionary<SceneObject, ChestView> m_TokenChestDict = [];
    /// <summary>
    /// Both delegates are kept in fields because OnDestroyed has to remove the same ones that
    /// FollowBackend added.
    /// </summary>
    private readonly Action<ItemBase> _onCreated;
    private readonly Action<ItemBase> _onDeleted;
    private ObjectPool? m_Pool;

    public ChestShopPanel()
    {
        _onCreated = ItemBase.Filtered<ChestData>(AddOwnedChest);
        _onDeleted = ItemBase.Filtered<ChestData>(RemoveOwnedChest);
    }

    public static ChestShopPanel? Instance { get; private set; }

    /// <summary>In the order of spawning. A chest that has gone leaves a null.</summary>
    public IReadOnlyList<ChestView?> Views => _views;

    /// <summary>
    /// Looked up again if the pool has been destroyed since the last use, so use this and not
    /// m_Pool.
    /// </summary>
    private ObjectPool Pool => m_Pool.IsAlive ? m_Pool : m_Pool = PoolManager.GetOrCreatePool(m_PoolName);

    public static int ByCreatedDateTime(ChestData a, ChestData b) => a.CreatedDateTime.CompareTo(b.CreatedDateTime);

    /// <summary>
    /// Returns all live cards to the pool before it spawns new ones. Clearing the list also drops
    /// the nulls that removed chests have left.
    /// </summary>
    public void UpdateCollection()
    {
        foreach (var view in _views.Where(view => view.IsAlive))
            Pool.Despawn(view!.SceneObject);
        _views.Clear();

        var chests = PlayFabManager.Required.GetItems<ChestData>();
        // AddOwnedChest appends, so the order of the page is made here. A chest that arrives later
        // by event goes last, whatever its creation time.
        foreach (var chest in chests.Order(Comparer<ChestData>.Create(ByCreatedDateTime)))
            AddOwnedChest(chest);
    }

    public void AddOwnedChest(ChestData chest)
    {
        if (Pool.Spawn(ChestViewTemplate, ChestViewContainer).GetComponentCache(m_TokenChestDict) is not { } view)
        {
            Log.Error($"Fail to spawn {ChestViewTemplate.Name}");
            return;
        }

        view.AssignData(chest);
        _views.Add(view);
    }

    public void RemoveOwnedChest(ChestData chest)
    {
        // Compares ids and not references, since the backend may report the chest through another
        // object than the one on the card.
        var index = _views.FindIndex(view => view?.data?.ItemInstanceId == chest.ItemInstanceId);
        if (index < 0)
            return;
        Pool.Despawn(_views[index]!.SceneObject);
        // The slot stays, so that the other cards keep their indices: removing B from A, B, C
        // leaves A, null, C, and a new chest then gets index 3.
        _views[index] = null;
    }

    public void ScrollToGemShop() => ScrollTo(m_GemShop);

    public void ScrollToCoinShop() => ScrollTo(m_CoinShop);

    public void ScrollToTop() => ScrollTo(m_Top);

    protected override void OnCreated()
    {
        Instance = this;
        m_DebugAddChestBtn?.SceneObject.Active = App.IsDevelopmentBuild;
    }

    protected override void OnFirstFrame() => StartRoutine(FollowBackend());

    protected override void OnDestroyed()
    {
        // The backend may be gone before this page when the game shuts down, hence the null
        // checks.
        PlayFabManager.instance?.EVENT_GetUserInventorySuccess.Remove(UpdateCollection);
        PlayFabManager.instance?.EVENT_CreateItemSuccess.Remove(_onCreated);
        PlayFabManager.instance?.EVENT_DeleteItemSuccess.Remove(_onDeleted);
        // A newer panel may have taken over Instance already, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    private static void ScrollTo(Transform? section)
    {
        // A missing section or scroll view means no scrolling, but the view is still recorded
        // below.
        section?.SceneObject.GetInParents<ScrollView>()?.CenterOn(section);
        AnalyticController.RecordEvent_ViewIap();
    }

    private IEnumerator<Wait> FollowBackend()
    {
        yield return Wait.Until(() => PlayFabManager.instance.IsAlive);
        PlayFabManager.Required.EVENT_GetUserInventorySuccess.Add(UpdateCollection);
        PlayFabManager.Required.EVENT_CreateItemSuccess.Add(_onCreated);
        PlayFabManager.Required.EVENT_DeleteItemSuccess.Add(_onDeleted);
        // The inventory may have arrived before the subscription above, in which case no event
        // would fill the page.
        UpdateCollection();
    }
}
