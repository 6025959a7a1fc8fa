using Skycoil.Game.ShipViews.Mods;
using VUJ;

namespace Skycoil.Game.ShipViews.Inventory;

/// <summary>The picker that a ship's mod slot opens. Its filter and callbacks stay until the next caller replaces them.</summary>
public sealed class InventoryPopup : InventoryModCollection
{
    public UITextComponent? m_Title;

    /// <summary>The ship whose slot is being filled; none while the picker is hidden.</summary>
    private ShipData? m_ShipData;

    public static InventoryPopup? Instance { get; private set; }

    protected override eSorting[] SortingCycle =>
        ShowsClasses ? [eSorting.Level] : [eSorting.Rarity, eSorting.Level, eSorting.Star];

    protected override bool AllowsCustomSorting => false;

    public void AssignShipData(ShipData? ship) => m_ShipData = ship;

    public void SetTitle(Action<UITextComponent> write)
    {
        if (m_Title is not null)
            write(m_Title);
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        m_ViewObject.OnDisappeared.Add(OnDisappeared);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_ViewObject.OnDisappeared.Remove(OnDisappeared);
    }

    protected override void BindingViewData(ModView _view, ModData _db)
    {
        base.BindingViewData(_view, _db);
        _view.SetShipReference(() => m_ShipData);
    }

    private void OnDisappeared() => m_ShipData = null;
}
