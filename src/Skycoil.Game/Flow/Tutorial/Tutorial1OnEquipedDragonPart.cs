/*
 * Listens to the static DragonEquipment.Equiped event from creation to destruction, and raises its
 * own signal when both the type and the id of the part match.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>Waits for one particular part to be equipped.</summary>
public sealed class Tutorial1OnEquipedDragonPart : Component
{
    public readonly Signal Equiped = new();

    public DragonPartType PartType;
    public int PartId;

    public void OnEquiped(IDragonPart part)
    {
        if (part.GetDragonPartType() == PartType && part.GetDragonPartId() == PartId)
            Equiped.Raise();
    }

    protected override void OnCreated() => DragonEquipment.Equiped += OnEquiped;

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its destruction.
    /// </summary>
    protected override void OnDestroyed() => DragonEquipment.Equiped -= OnEquiped;
}
