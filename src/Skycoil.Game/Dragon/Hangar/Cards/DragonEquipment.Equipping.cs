using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Dragon.Hangar.Cards;

// An empty card does none of this, apart from choosing its slot.
public sealed partial class DragonEquipment
{
    /// <summary>A head becomes the equipped one at once, with its own augments, even if it isn't owned.</summary>
    public void Select()
    {
        if (ShowsHead)
            HangarDragon.LoadHead(DragonPartId);
        Inspect();
    }

    /// <summary>Announces the part as <see cref="Selected"/>, and changes nothing.</summary>
    public void Inspect()
    {
        if (DragonPart is { } part)
            Selected?.Invoke(part);
    }

    /// <summary>For a head, a body or a tail.</summary>
    public void Equip()
    {
        if (DragonPart is not { } part)
            return;

        if (DragonPartType.IsBody())
            RecordBodyEvent("bodyChange", "weaponLevel", upgradeLevel);

        // The record still holds the other head's augments, which would be stored over this one's.
        if (ShowsHead && !DragonEquipedRecord.IsEquiped(DragonPartType.Head, DragonPartId))
            HangarDragon.LoadHead(DragonPartId);

        DragonEquipedRecord.Equip(part.GetDragonPartType(), part.GetDragonPartId());
        HangarDragon.Publish();
        Equiped?.Invoke(part);
    }

    public void SelectAugmentSlot(int index)
    {
        AugmentSlotIndex = index;
        AugmentSlotSelected?.Invoke(DragonPart, index, DragonPartType);
    }

    public void SelectAugment()
    {
        if (DragonPart is { } part)
            AugmentSelected?.Invoke(part, AugmentSlotIndex, DragonPartType);
    }

    public void SelectAugmentForUpgrade()
    {
        if (DragonPart is { } part)
            AugmentUpgradeSelected?.Invoke(part);
    }

    /// <summary>Into the slot that was chosen last.</summary>
    public void EquipAugment()
    {
        if (DragonPart is not { } part)
            return;

        var (slot, level) = (AugmentSlotIndex, Math.Max(upgradeLevel, 1));
        var previousId = DragonEquipedRecord.GetAugmentData(slot).id;
        if (previousId > 0 && QOZUtility.TryGetDragonPart<IDragonPart>(AugmentMapping, previousId, out var previous))
            AugmentUnequiped?.Invoke(previous, slot);

        DragonEquipedRecord.EquipAugment(part.GetDragonPartId(), level, slot);
        HangarDragon.Publish();
        AugmentEquiped?.Invoke(part, slot);
    }

    /// <summary>Empties the slot that was chosen last.</summary>
    public void UnequipAugment()
    {
        if (DragonPart is not { } part)
            return;

        DragonEquipedRecord.EquipAugment(dragonPartId: 0, level: 0, AugmentSlotIndex);
        HangarDragon.Publish();
        AugmentUnequiped?.Invoke(part, AugmentSlotIndex);
    }

    private void RecordBodyEvent(string name, string levelParameter, int level) => AnalyticController.RecordEvent(
        new GameEvent(name)
            .AddParamSafe("weaponId", DragonPartId)
            .AddParamSafe(levelParameter, level)
            .AddParamSafe("weaponRaity", (int)DragonPartRarity));
}
