using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>The upgrade and evolve buttons of a head, of which at most one is live, and their bars.</summary>
public sealed class DragonEquipmentUpgradeView : CardView
{
    private const float StepsOnBar = DragonUpgradeRecord.UpgradesPerEvolve - 1;

    public Button? UpgradeButton;
    public Button? EvolveButton;
    public UISliderComponent? DisplayUpgradeLevelSlider;
    public UISliderComponent? DisplayEvolveLevelSlider;

    private bool justUpgraded;

    public Signal Upgraded { get; } = new();

    public Signal Evolved { get; } = new();

    public void Upgrade() => DragonEquipment.Upgrade();

    /// <summary>Whether the card's next step is an evolution, which the evolve button takes, not the upgrade button.</summary>
    public static bool IsReadyToEvolve(DragonEquipment card) => IsEvolution(card.GetUpgradeLevel() + 1);

    /// <summary>The level from which the next step is an evolution.</summary>
    public static int LevelToEvolveFrom(DragonEquipment card) =>
        (card.GetUpgradeLevel() / DragonUpgradeRecord.UpgradesPerEvolve + 1) * DragonUpgradeRecord.UpgradesPerEvolve - 1;

    /// <summary>The card decides which of the two the next step is.</summary>
    public void Evolve() => DragonEquipment.Upgrade();

    protected override void OnCreated()
    {
        base.OnCreated();
        DragonEquipment.Upgraded += OnUpgraded;
        UpgradeButton?.Clicked.Add(Upgrade);
        EvolveButton?.Clicked.Add(Evolve);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DragonEquipment.Upgraded -= OnUpgraded;
        UpgradeButton?.Clicked.Remove(Upgrade);
        EvolveButton?.Clicked.Remove(Evolve);
    }

    protected override void OnViewUpdated(DragonEquipment card)
    {
        var readyToEvolve = IsReadyToEvolve(card);
        EvolveButton?.Interactable = readyToEvolve && card.HasEnoughStock;
        UpgradeButton?.Interactable = !readyToEvolve && card.HasEnoughStock;
        Fill(DisplayUpgradeLevelSlider, card.IsMaxUpgradeLevel ? 1f : card.GetDisplayUpgradeLevel() / StepsOnBar);
        Fill(DisplayEvolveLevelSlider, card.GetEvolveLevel() / StepsOnBar);
        if (!justUpgraded)
            return;

        justUpgraded = false;
        (IsEvolution(card.GetUpgradeLevel()) ? Evolved : Upgraded).Raise();
    }

    private static bool IsEvolution(int level) => level % DragonUpgradeRecord.UpgradesPerEvolve == 0;

    /// <summary>After an upgrade the bar is switched off and on, which starts whatever flourish it carries.</summary>
    private void Fill(UISliderComponent? bar, float value)
    {
        if (justUpgraded)
            bar?.SetActive(false);
        bar?.value = value;
        if (justUpgraded)
            bar?.SetActive(true);
    }

    private void OnUpgraded(IDragonPart part)
    {
        if (part != DragonEquipment.DragonPart)
            return;

        // The card may have heard first and redrawn already, so the redraw that takes up the flag is asked for here.
        justUpgraded = true;
        DragonEquipment.Refresh();
    }
}
