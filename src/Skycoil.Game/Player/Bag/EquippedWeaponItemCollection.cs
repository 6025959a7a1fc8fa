/*
 * Keeps the tiles over the ship's picture and the current ship's GunSlots list in step. The first
 * frame subscribes to ShipData.ShipChanged and fills the slots once, and each later change of ship
 * runs SetShipData again. OnSlotChanged carries changes the other way, from a slot into the list
 * at the same index.
 */
using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Player.Bag;

/// <summary>The current ship's gun slots, laid over its picture. Every change is written through to the ship.</summary>
public sealed class EquippedWeaponItemCollection : WeaponSlotCollection
{
    /// <summary>A view of a ship.</summary>
    public BaseView? m_ShipPreview;

    public readonly Signal WeaponEquipped = new();

    public static EquippedWeaponItemCollection? Instance { get; private set; }

    public override void SetShipData(ShipData ship)
    {
        (m_ShipData, SlotCount) = (ship, ship.GunSlots.Count);
        m_ShipPreview?.AssignData(ship);
        AssignCollection(ship.GunSlots!);
    }

    public void RaiseWeaponEquipped() => WeaponEquipped.Raise();

    protected override void OnSlotChanged(int index, WeaponItemData? weapon) => m_ShipData.GunSlots[index] = weapon;

    protected override void OnSlotSpawn(Transform slot, int slotIndex, WeaponItemData? _db)
    {
        if (Box.Of(slot.SceneObject) is not { } box)
            return;

        // Both anchors share one point, so the box doesn't stretch with the picture, and the zero
        // offset below puts it right on the gun's place.
        box.AnchorMin = box.AnchorMax = m_ShipData.GetWeaponUIPosition(slotIndex);
        box.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        ShipData.ShipChanged += UpdateCollection;
        UpdateCollection();
    }

    protected override void OnDestroyed() => ShipData.ShipChanged -= UpdateCollection;
}
