/*
 * Fills a card with the selected part, sets the buttons to what that part allows, and lets the
 * view appear. A body can also be demonstrated: Show prepares the demo, and the start and stop
 * buttons run it. Upgrading and equipping are left to the card, and each closes the popup too.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>Shows the selected part up close. It answers only while enabled, so it sits on its page.</summary>
public sealed class DragonEquipmentPopup : Component
{
    public required ViewObject ViewObject;
    public required DragonEquipment DragonEquipment;
    public Button? CloseButton;
    public Button? UpgradeButton;
    public Button? EquipButton;
    public Button? StartDemoButton;
    public Button? StopDemoButton;
    public DragonEquipmentDemo? DragonEquipmentDemo;

    public void Show(IDragonPart part)
    {
        var card = DragonEquipment;
        card.SetData(part);
        // Stops the demo of the part shown before, ahead of SetData replacing its bodies.
        StopDemo();
        if (part is DragonBody)
            DragonEquipmentDemo?.SetData(part);

        StartDemoButton?.SceneObject.Active = part is DragonBody;
        EquipButton?.SceneObject.Active = card.IsUnlocked && !card.DragonPartType.IsAugment();
        // A part that can be upgraded but lacks stock shows the button greyed out.
        UpgradeButton?.SceneObject.Active = card.CanUpgrade;
        UpgradeButton?.Interactable = card.HasEnoughStock;
        ViewObject.Appear();
    }

    public void Hide() => ViewObject.Disappear();

    public void StartDemo()
    {
        DragonEquipmentDemo?.Show();
        ShowDemoButtons(running: true);
    }

    public void StopDemo()
    {
        DragonEquipmentDemo?.Hide();
        ShowDemoButtons(running: false);
    }

    protected override void OnCreated()
    {
        CloseButton?.Clicked.Add(Hide);
        // Bound to the card that the field holds now, so a card assigned later would not get the
        // clicks.
        UpgradeButton?.Clicked.Add(DragonEquipment.Upgrade);
        UpgradeButton?.Clicked.Add(Hide);
        EquipButton?.Clicked.Add(DragonEquipment.Equip);
        EquipButton?.Clicked.Add(Hide);
        StartDemoButton?.Clicked.Add(StartDemo);
        StopDemoButton?.Clicked.Add(StopDemo);

        // Here rather than in Hide, since Escape goes straight to the view.
        ViewObject.OnStartDisappear.Add(EndDemo);
    }

    protected override void OnEnabled() => DragonEquipment.Selected += Show;

    protected override void OnDisabled() => DragonEquipment.Selected -= Show;

    /// <summary>
    /// Clears the copies as well as stopping them, and the next Show of a body builds new ones.
    /// </summary>
    private void EndDemo()
    {
        StopDemo();
        DragonEquipmentDemo?.Clear();
    }

    private void ShowDemoButtons(bool running)
    {
        // Needs the card to have its part already, which is why Show calls SetData first.
        StartDemoButton?.SceneObject.Active = !running && DragonEquipment.DragonPart is DragonBody;
        StopDemoButton?.SceneObject.Active = running;
    }
}
