/*
 * Shows the equipped head's augment slots on a fixed row of cards and locks those not yet usable.
 * A full redraw reads the head, its ownership and its evolve level from the records, derives the
 * slots from the settings and fills the cards in slot order. It runs on enabling, when either
 * record is initialised and when a head is upgraded, while equipping or unequipping an augment
 * touches one card. Slot index, card index and the index of the equipped augment are the same
 * number throughout.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Augments;

/// <summary>The augment slots of the equipped head: those it starts with, and those that evolving opens.</summary>
public sealed class CurrentDragonAugmentCollection : Component
{
    public required DragonHeadUnlockSettings DragonHeadUnlockSettings;
    public required EvolvePassiveSettings EvolvePassiveSettings;

    /// <summary>One for every slot that a head can have, each with a button on its object.</summary>
    public DragonEquipment[] AugmentEquipments = [];

    public void UpdateAugments()
    {
        var headId = DragonEquipedRecord.headData.id;
        var isOwned = DragonUpgradeRecord.TryGet(DragonPartType.Head, headId, out _);
        var evolveLevel = DragonUpgradeRecord.GetUpgradeAndEvolveLevelById(headId).Evolve;
        var slots = SlotsOf(headId).ToList();
        foreach (var (index, card) in AugmentEquipments.Index())
        {
            // Cards past the head's last slot are hidden, and the rest stay visible even when
            // locked.
            card.SceneObject.Active = index < slots.Count;
            if (index >= slots.Count)
                continue;

            // A slot that opens at evolve level 2 stays locked at level 1, and a head that is not
            // owned has every slot locked.
            var usable = isOwned && evolveLevel >= slots[index].EvolveLevel;
            card.SceneObject.Get<Button>()?.Interactable = usable;
            card.Indicator?.SetHardLocked(!usable);
            card.SetData(slots[index].Type, DragonEquipedRecord.GetAugmentData(index).id);
        }
    }

    /// <summary>In slot order, each with the evolve level that opens it.</summary>
    public IEnumerable<(DragonPartType Type, int EvolveLevel)> SlotsOf(int headId)
    {
        // A passive's index in the evolve data is the level that opens it, and the two initial
        // slots count as level 0. Passives that open no slot are skipped, so an initial weapon
        // slot and a defensive one at index 3 give slots 0 and 1, with levels 0 and 3.
        var row = DragonHeadUnlockSettings.Settings[headId];
        (int Level, eEvolvePassive Passive)[] passives =
        [
            (0, row.InitialAugmentSlotType1),
            (0, row.InitialAugmentSlotType2),
            .. EvolvePassiveSettings.DragonEvolvePassives[headId].Data.Index(),
        ];
        foreach (var (level, passive) in passives)
        {
            if (SlotOpenedBy(passive) is { } type)
                yield return (type, level);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (index, card) in AugmentEquipments.Index())
            card.SceneObject.Get<Button>()?.Clicked.Add(() => card.SelectAugmentSlot(index));

        // These events belong to types, not to this object, so each subscription needs its
        // counterpart in OnDestroyed, or the handler would go on running for a destroyed
        // component.
        DragonEquipedRecord.Inited += UpdateAugments;
        DragonUpgradeRecord.Inited += UpdateAugments;
        DragonEquipment.Upgraded += OnUpgraded;
        DragonEquipment.AugmentEquiped += OnAugmentEquiped;
        DragonEquipment.AugmentUnequiped += OnAugmentUnequiped;
    }

    protected override void OnEnabled() => UpdateAugments();

    protected override void OnDestroyed()
    {
        DragonEquipedRecord.Inited -= UpdateAugments;
        DragonUpgradeRecord.Inited -= UpdateAugments;
        DragonEquipment.Upgraded -= OnUpgraded;
        DragonEquipment.AugmentEquiped -= OnAugmentEquiped;
        DragonEquipment.AugmentUnequiped -= OnAugmentUnequiped;
    }

    private static DragonPartType? SlotOpenedBy(eEvolvePassive passive) => passive switch
    {
        eEvolvePassive.AugmentSlotUnlockWeapon => DragonPartType.Augment,
        eEvolvePassive.AugmentSlotUnlockDefensive => DragonPartType.AugmentDefensive,
        eEvolvePassive.AugmentSlotUnlockActive => DragonPartType.AugmentActive,
        _ => null,
    };

    /// <summary>
    /// Slots depend on the head alone, so upgrades of other parts need no redraw.
    /// </summary>
    private void OnUpgraded(IDragonPart part)
    {
        if (part.GetDragonPartType() == DragonPartType.Head)
            UpdateAugments();
    }

    private void OnAugmentEquiped(IDragonPart part, int slot) => AugmentEquipments[slot].SetData(part);

    private void OnAugmentUnequiped(IDragonPart part, int slot) =>
        AugmentEquipments[slot].Clear(part.GetDragonPartType());
}
