using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>Tells its scene when a part of one type is equipped.</summary>
public sealed class OnEquipedDragonPart : Component
{
    public DragonPartType PartType;

    public Signal Equiped { get; } = new();

    protected override void OnCreated() => DragonEquipment.Equiped += OnEquiped;

    protected override void OnDestroyed() => DragonEquipment.Equiped -= OnEquiped;

    private void OnEquiped(IDragonPart part)
    {
        if (part.GetDragonPartType() == PartType)
            Equiped.Raise();
    }
}
