/*
 * Hands the bound ship to the slot collection on each view update, and again whenever that ship
 * equips or unequips a mod. RemoveListener must run while data is still the ship that AddListener
 * subscribed to.
 */
namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>Keeps a row of mod slots showing what the ship carries.</summary>
public sealed class ShipSubViewModSlot : ShipSubView
{
    public ShipModSlotCollection? m_ModCollection;

    public override void AddListener()
    {
        data.EVENT_Equipped += OnEquipmentChanged;
        data.EVENT_Unequipped += OnEquipmentChanged;
    }

    public override void RemoveListener()
    {
        data.EVENT_Equipped -= OnEquipmentChanged;
        data.EVENT_Unequipped -= OnEquipmentChanged;
    }

    protected override void InternalUpdateView() => m_ModCollection?.SetShipData(data);

    private void OnEquipmentChanged(ModData mod) => InternalUpdateView();
}
