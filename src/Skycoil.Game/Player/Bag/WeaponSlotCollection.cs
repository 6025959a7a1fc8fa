using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Player.Bag;

/// <summary>Slots between which weapon tiles are dragged: what the bag and the gun slots share.</summary>
public abstract class WeaponSlotCollection : CollectionBase<WeaponView, WeaponItemData>
{
    /// <summary>Where a dragged tile floats; when left empty, the slots' container.</summary>
    public Transform? DragContainer;
    public Template? m_WeaponViewTemplate;

    public ShipData m_ShipData { get; protected set; } = ShipData.Empty;

    public abstract void SetShipData(ShipData ship);

    public void UpdateCollection() => SetShipData(ShipData.Current);

    /// <summary>Takes note of a view that has been put under one of the slots.</summary>
    public void Add(WeaponView view) => Set(view.Transform.Parent ?? view.Transform, view);

    public void Remove(WeaponView view) => SetAt(Views.IndexOf(view), null);

    /// <summary>A slot of another collection changes nothing.</summary>
    internal void Set(Transform slot, WeaponView? view) => SetAt(Slots.IndexOf(slot), view);

    protected abstract void OnSlotChanged(int index, WeaponItemData? weapon);

    protected override bool TryGetViewTemplateByDb(WeaponItemData _db, out Template? viewTemplate) =>
        (viewTemplate = m_WeaponViewTemplate) is not null;

    protected override void BindingViewData(WeaponView _view, WeaponItemData _db) =>
        _view.SceneObject.Require<WeaponItemView>().Init(DragContainer ?? m_SlotContainer, _db);

    private void SetAt(int index, WeaponView? view)
    {
        if (index < 0)
            return;

        Views[index] = view;
        OnSlotChanged(index, view?.data);
    }
}
