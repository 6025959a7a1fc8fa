/*
 * Fills its card from DragonEquipedRecord when it is enabled and when the record is initialised,
 * and in between follows the Equiped event for its own slot. The slot isn't stored here but read
 * from the card each time.
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>Keeps a card on the equipped head, body or tail. The card's type names the slot.</summary>
public sealed class CurrentDragonEquipment : Component
{
    public required DragonEquipment DragonEquipment;

    public static event Action<DragonPartType>? FilterByTypeRequested;

    private DragonPartType Slot => DragonEquipment.DragonPartType;

    public void RequestFilter() => FilterByTypeRequested?.Invoke(Slot);

    /// <summary>
    /// Subtracting Body from a body type gives the index, so Body itself asks for body 0. An id of
    /// 0 clears the card but keeps its type, so the slot is still known.
    /// </summary>
    public void UpdateView() => DragonEquipment.SetData(Slot, Slot switch
    {
        DragonPartType.Head => DragonEquipedRecord.headData.id,
        DragonPartType.Tail => DragonEquipedRecord.tailData.id,
        _ => DragonEquipedRecord.GetBodyData(Slot - DragonPartType.Body).id,
    });

    protected override void OnCreated()
    {
        DragonEquipedRecord.Inited += UpdateView;
        DragonEquipment.Equiped += OnEquiped;
    }

    protected override void OnEnabled() => UpdateView();

    protected override void OnDestroyed()
    {
        DragonEquipedRecord.Inited -= UpdateView;
        DragonEquipment.Equiped -= OnEquiped;
    }

    private void OnEquiped(IDragonPart part)
    {
        if (part.GetDragonPartType() == Slot)
            DragonEquipment.SetData(part);
    }
}
