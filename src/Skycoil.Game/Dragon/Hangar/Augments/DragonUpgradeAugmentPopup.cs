/*
 * Shows one augment on a card and leaves the purchase to that card. AugmentUpgradeSelected opens
 * the popup; the card buys the level and raises DragonEquipment.Upgraded, which is passed on
 * through the popup's own signal if the part is the one shown. The card also redraws itself, and
 * that refreshes the button.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Dragon.Hangar.Augments;

/// <summary>Upgrades one augment. It stays open, so that several levels can be bought in a row.</summary>
public sealed class DragonUpgradeAugmentPopup : Component
{
    public required ViewObject ViewObject;
    public required DragonEquipment CurrentDragonEquipment;
    public Button? CloseButton;
    public Button? UpgradeButton;

    public Signal Upgraded { get; } = new();

    public void Show(IDragonPart part)
    {
        CurrentDragonEquipment.SetData(part);
        ViewObject.Appear();
    }

    public void Upgrade() => CurrentDragonEquipment.Upgrade();

    public void Hide() => ViewObject.Disappear();

    protected override void OnCreated()
    {
        CloseButton?.Clicked.Add(Hide);
        UpgradeButton?.Clicked.Add(Upgrade);
        // HasEnoughStock covers ownership, the highest level and the copies, but not the currency,
        // which the card checks when it is asked to buy.
        CurrentDragonEquipment.ViewUpdated.Add(card => UpgradeButton?.Interactable = card.HasEnoughStock);
        DragonEquipment.AugmentUpgradeSelected += Show;
        DragonEquipment.Upgraded += OnUpgraded;
    }

    protected override void OnDestroyed()
    {
        DragonEquipment.AugmentUpgradeSelected -= Show;
        DragonEquipment.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(IDragonPart part)
    {
        if (part == CurrentDragonEquipment.DragonPart)
            Upgraded.Raise();
    }
}
