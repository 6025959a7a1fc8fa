/*
 * Keeps the two cards of the augment screen in step with the static events of DragonEquipment.
 * Choosing a slot opens the popup with that slot's augment on the current card, and choosing an
 * augment fills the other card. The cards equip and remove augments themselves, and the events
 * they raise then move the part from one side to the other. Each redraw of a card sets the buttons
 * again.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Dragon.Hangar.Augments;

/// <summary>
/// Sets a slot's augment beside a candidate from the list. The scene decides what the four action buttons do; this
/// decides when they can be pressed.
/// </summary>
public sealed class DragonEquipAugmentPopup : Component
{
    public required ViewObject ViewObject;
    public required DragonAugmentCollection DragonAugmentCollection;
    public required DragonEquipment CurrentDragonEquipment;
    public required DragonEquipment AfterDragonEquipment;
    public Button? CloseButton;
    public Button? CurrentUpgradeButton;
    public Button? AfterUpgradeButton;
    public Button? RemoveButton;
    public Button? EquipButton;

    public void Show(IDragonPart? part, int slot, DragonPartType type)
    {
        // A null part makes the comparison false, so an empty slot and an id of 0 both clear the
        // card.
        if (part?.GetDragonPartId() > 0)
            CurrentDragonEquipment.SetData(part);
        else
            CurrentDragonEquipment.Clear(type);

        AfterDragonEquipment.Clear(type);
        DragonAugmentCollection.Show(type);
        ViewObject.Appear();
    }

    public void Hide() => ViewObject.Disappear();

    protected override void OnCreated()
    {
        CloseButton?.Clicked.Add(Hide);
        CurrentDragonEquipment.ViewUpdated.Add(UpdateButtons);
        AfterDragonEquipment.ViewUpdated.Add(UpdateButtons);
        DragonEquipment.AugmentSlotSelected += Show;
        DragonEquipment.AugmentSelected += OnAugmentSelected;
        DragonEquipment.AugmentEquiped += OnAugmentEquiped;
        DragonEquipment.AugmentUnequiped += OnAugmentUnequiped;
    }

    protected override void OnDestroyed()
    {
        DragonEquipment.AugmentSlotSelected -= Show;
        DragonEquipment.AugmentSelected -= OnAugmentSelected;
        DragonEquipment.AugmentEquiped -= OnAugmentEquiped;
        DragonEquipment.AugmentUnequiped -= OnAugmentUnequiped;
    }

    private void OnAugmentSelected(IDragonPart part, int slot, DragonPartType type)
    {
        // The slot's own augment is no candidate for itself, so choosing it empties the other
        // side.
        if (part == CurrentDragonEquipment.DragonPart)
            AfterDragonEquipment.Clear(type);
        else
            AfterDragonEquipment.SetData(part);
    }

    private void OnAugmentEquiped(IDragonPart part, int slot)
    {
        CurrentDragonEquipment.SetData(part);
        AfterDragonEquipment.Clear(part.GetDragonPartType());
    }

    private void OnAugmentUnequiped(IDragonPart part, int slot)
    {
        CurrentDragonEquipment.Clear(part.GetDragonPartType());
        // When one augment replaces another, EquipAugment raises this event first, while the
        // candidate still fills the other card, so that card is left alone. After a removal with
        // no candidate chosen, it takes the removed part, ready to be put back.
        if (AfterDragonEquipment.DragonPart is null)
            AfterDragonEquipment.SetData(part);
    }

    private void UpdateButtons(DragonEquipment changed)
    {
        // CanUpgrade doesn't ask for enough copies, so the button can be pressed with 3 of 4.
        CurrentUpgradeButton?.Interactable = CurrentDragonEquipment.CanUpgrade;
        RemoveButton?.Interactable = CurrentDragonEquipment.DragonPart is not null;
        AfterUpgradeButton?.Interactable = AfterDragonEquipment.CanUpgrade;
        // A locked augment can be chosen to read about it, but not put in.
        EquipButton?.Interactable = AfterDragonEquipment is { DragonPart: not null, IsUnlocked: true };
    }
}
