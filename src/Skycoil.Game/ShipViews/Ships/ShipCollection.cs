/*
 * Builds a card for each ship that the subclass's GetDataSource returns, and keeps the list in
 * step with the backend. On the first frame a routine starts that waits for PlayFabManager,
 * subscribes to its events and fills the list; later events rebuild it through UpdateCollection. A
 * ship is selected by a click on its card or when the view starts to appear, and the selection
 * also feeds the optional preview.
 */
using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Extensions;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>A list of ship cards with one selected, which a larger card may preview.</summary>
public abstract class ShipCollection : CollectionBase<ShipView, ShipData>
{
    public ViewObject? m_ViewObject;
    public Template? m_ShipViewTemplate;
    public ShipView? m_ShipPreview;

    private readonly Dictionary<SceneObject, ShipSubViewButton> m_TokenBtnDict = [];
    private readonly Dictionary<ShipData, ShipView> m_DataViewDict = [];

    public static List<ShipData>? GetOwnedShips() => Fleet.GetOwnedShips();

    /// <summary>The selected ship stays selected, though its card and even its record are new.</summary>
    public void UpdateCollection()
    {
        // Read before DeselectAll drops the selection. If ship 3 was selected, the new record with
        // id 3 is selected again; if nothing was, the id is null and matches no ship.
        var selectedId = SelectedData?.GetShipId();
        DeselectAll();
        AssignCollection(GetDataSource());
        if (m_DisplayCollection?.Find(ship => ship.GetShipId() == selectedId) is { } selected)
            Select(selected);
    }

    public void OnShipUnlock(CharacterBase character) => UpdateCollection();

    /// <summary>A ship whose unlock is left half done stops being shown as owned.</summary>
    public void OnChangeHitch(ChangeHitch hitch, bool gift) => UpdateCollection();

    /// <summary>
    /// A null ship leaves the preview on the last one.
    /// </summary>
    public void UpdatePreview(ShipData? ship)
    {
        if (ship is not null)
            m_ShipPreview?.AssignData(ship);
    }

    public override bool TryGetViewByDb(ShipData _db, [NotNullWhen(true)] out ShipView? view) =>
        m_DataViewDict.TryGetValue(_db, out view);

    protected abstract List<ShipData>? GetDataSource();

    protected override void OnCreated()
    {
        m_ViewObject?.OnStartAppear.Add(OnStartAppear);
        m_ViewObject?.OnDisappeared.Add(OnDisappeared);
    }

    /// <summary>
    /// Sealed, so that a subclass can't drop the routine that subscribes and fills the list.
    /// </summary>
    protected sealed override void OnFirstFrame() => StartRoutine(FollowBackend());

    protected override void OnDestroyed()
    {
        m_ViewObject?.OnStartAppear.Remove(OnStartAppear);
        m_ViewObject?.OnDisappeared.Remove(OnDisappeared);
        // These mirror the handlers that FollowBackend adds. One that is added there must be taken
        // off here too.
        PlayFabManager.instance?.EVENT_GetAllUsersCharactersSuccess.Remove(UpdateCollection);
        PlayFabManager.instance?.EVENT_CreateCharacterSuccess.Remove(OnShipUnlock);
        PlayFabManager.instance?.EVENT_DeleteCharacterSuccess.Remove(OnShipUnlock);
        PlayFabManager.instance?.EVENT_ChangeHitch.Remove(OnChangeHitch);
    }

    protected override bool TryGetViewTemplateByDb(ShipData _db, out Template? viewTemplate) =>
        (viewTemplate = m_ShipViewTemplate) is not null;

    protected override void BindingViewData(ShipView _view, ShipData _db) => _view.AssignData(_db);

    protected override void OnViewAdded(ShipView _view, int slotIndex)
    {
        // The key is the card's own record, so the card must have been given its data by now.
        m_DataViewDict[_view.data!] = _view;
        _view.SceneObject.GetComponentCache(m_TokenBtnDict)?.SetClickCallback(Select);
    }

    /// <summary>
    /// Relies on the card still holding the ship it was added with; under another one, the old
    /// entry would stay.
    /// </summary>
    protected override void OnViewRemoved(ShipView _view, int slotIndex) => m_DataViewDict.Remove(_view.data!);

    protected override void RemoveAllSlotsAndViews()
    {
        base.RemoveAllSlotsAndViews();
        // Entries left behind would let TryGetViewByDb find cards that are gone.
        m_DataViewDict.Clear();
    }

    protected override void OnSelected(ShipView _view, ShipData _db)
    {
        base.OnSelected(_view, _db);
        UpdatePreview(_db);
    }

    /// <summary>
    /// Without an unlocked current ship the first card's ship is taken, and ShipData.Empty when
    /// there are no cards, so Select isn't given null.
    /// </summary>
    private void OnStartAppear() =>
        Select(ShipData.Current.IsUnlocked ? ShipData.Current : Views.FirstOrDefault()?.data ?? ShipData.Empty);

    private void OnDisappeared() => DeselectAll();

    private IEnumerator<Wait> FollowBackend()
    {
        yield return Wait.Until(() => PlayFabManager.instance.IsAlive);
        PlayFabManager.Required.EVENT_GetAllUsersCharactersSuccess.Add(UpdateCollection);
        PlayFabManager.Required.EVENT_CreateCharacterSuccess.Add(OnShipUnlock);

        // An unlock whose payment is refused deletes the ship again.
        PlayFabManager.Required.EVENT_DeleteCharacterSuccess.Add(OnShipUnlock);
        PlayFabManager.Required.EVENT_ChangeHitch.Add(OnChangeHitch);
        // Shows what the backend had loaded before the handlers were added.
        UpdateCollection();
    }
}
