/*
 * Ties a grid of mod cards to the page that shows it. When the page starts to appear, the
 * selection is cleared and the list refreshed, and when it has disappeared, the selection is
 * cleared again. BindingViewData gives each card its mod, a click on the card goes to Select, and
 * OnSelected passes the mod to the callback that the owner has set.
 */
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Mods;

namespace Skycoil.Game.ShipViews.Inventory;

/// <summary>A grid of mod cards, in which a click selects a mod. Every opening starts with a fresh list and no selection.</summary>
public abstract class ModCollection : CollectionBase<ModView, ModData>
{
    public required ViewObject m_ViewObject;
    public Template? m_ModViewTemplate;

    private Action<ModView>? m_ModViewSpawnCallback;
    private Action<ModData>? m_SelectModDataCallback;

    public void Show() => m_ViewObject.Appear();

    public void Hide() => m_ViewObject.Disappear();

    public void SetModViewSpawnCallback(Action<ModView>? callback) => m_ModViewSpawnCallback = callback;

    /// <summary>
    /// Holds one callback, so a new one replaces the last, and null removes it.
    /// </summary>
    public void SetSelectModDataCallback(Action<ModData>? callback) => m_SelectModDataCallback = callback;

    protected override void OnCreated()
    {
        // Added before Refresh, so that the old selection is dropped while its cards still exist.
        // An override of OnCreated has to call this one, or the page opens with an old list.
        m_ViewObject.OnStartAppear.Add(DeselectAll);
        m_ViewObject.OnStartAppear.Add(Refresh);
        m_ViewObject.OnDisappeared.Add(DeselectAll);
    }

    protected override void OnDestroyed()
    {
        m_ViewObject.OnStartAppear.Remove(DeselectAll);
        m_ViewObject.OnStartAppear.Remove(Refresh);
        m_ViewObject.OnDisappeared.Remove(DeselectAll);
    }

    protected override void OnViewAdded(ModView _view, int slotIndex) => _view.SetClickCallback(Select);

    /// <summary>
    /// Without a template this gives false, which tells the grid that there is no card to make for
    /// the mod.
    /// </summary>
    protected override bool TryGetViewTemplateByDb(ModData _db, out Template? viewTemplate) =>
        (viewTemplate = m_ModViewTemplate) is not null;

    protected override void BindingViewData(ModView _view, ModData _db)
    {
        _view.AssignData(_db);
        // Comes after the data is assigned, so the callback can read the card's mod.
        m_ModViewSpawnCallback?.Invoke(_view);
    }

    protected override void OnSelected(ModView _view, ModData _db)
    {
        base.OnSelected(_view, _db);
        m_SelectModDataCallback?.Invoke(_db);
    }
}
