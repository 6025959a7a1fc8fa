/*
 * Shows a row of buttons for a head's evolutions and a dialog with the details of one. Updating
 * the view loads the head's passives into a list and lights the buttons, and a click then reads
 * its name and description from that same list. Buttons, indicators and passives share one index,
 * the evolve level, with 0 left out.
 */
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>What each evolution gives a head, lit as far as it has come, with details on a click.</summary>
public sealed class DragonEquipmentEvolvePassiveDisplay : CardView
{
    public required EvolvePassiveSettings EvolvePassiveSettings;

    /// <summary>By evolve level. Level 0 is never shown, so the first may be missing.</summary>
    public Button?[] EvolvePassiveButtons = [];

    public SceneObject?[] EvolvePassiveSelectIndicators = [];
    public Color LockedColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The details. A click on them closes them.</summary>
    public Button? EvolvePassiveDialog;

    public Label? EvolvePassiveNameText;
    public Label? EvolvePassiveDescriptionText;
    public Label? EvolvePassiveLevelText;

    /// <summary>
    /// Belongs to the head shown last, and is what a click looks into.
    /// </summary>
    private List<eEvolvePassive> evolvePassiveList = [];
    private int showingEvolveLevel;

    /// <summary>
    /// Null where the array has no entry, so a level may go without an indicator.
    /// </summary>
    private SceneObject? ShownIndicator => EvolvePassiveSelectIndicators.ElementAtOrDefault(showingEvolveLevel);

    public void ShowEvolvePassives(DragonEquipment card)
    {
        // For another type of part, or a head without a row, the buttons and the list stay as they
        // were.
        if (!card.ShowsHead
            || EvolvePassiveSettings.DragonEvolvePassives.ElementAtOrDefault(card.DragonPartId) is not { } row)
            return;

        evolvePassiveList = row.Data;
        // Index comes before Skip, so the first button handled still has level 1.
        foreach (var (level, button) in EvolvePassiveButtons.Index().Skip(1))
        {
            // Heads differ in how often they evolve.
            button?.SceneObject.Active = level < evolvePassiveList.Count;
            // A list of 4 passives shows buttons 1 to 3. At evolve level 2, buttons 1 and 2 are
            // white and button 3 has the locked colour.
            if (level >= evolvePassiveList.Count || button?.Target is not Image image)
                continue;

            image.Sprite = Sprites.Get(EvolvePassiveSettings.Sprites[evolvePassiveList[level]]);
            image.Color = level <= card.GetEvolveLevel() ? Color.White : LockedColor;
        }
    }

    public void ShowEvolvePassiveDetails(int level)
    {
        // ShownIndicator depends on showingEvolveLevel, so the old one must go dark before the
        // level changes.
        ShownIndicator?.Active = false;
        showingEvolveLevel = level;
        ShownIndicator?.Active = true;
        if (level < evolvePassiveList.Count)
        {
            EvolvePassiveNameText?.Text = EvolvePassiveSettings.Names[evolvePassiveList[level]];
            EvolvePassiveDescriptionText?.Text = EvolvePassiveSettings.Descriptions[evolvePassiveList[level]];
        }

        EvolvePassiveLevelText?.Text = $"{level}";
        EvolvePassiveDialog?.SceneObject.Active = true;
    }

    public void HideEvolvePassiveDetails()
    {
        ShownIndicator?.Active = false;
        EvolvePassiveDialog?.SceneObject.Active = false;
    }

    protected override void OnViewUpdated(DragonEquipment card) => ShowEvolvePassives(card);

    protected override void OnCreated()
    {
        base.OnCreated();
        EvolvePassiveDialog?.Clicked.Add(HideEvolvePassiveDetails);
        // Each pass has its own level variable, so each handler keeps the level of its button.
        foreach (var (level, button) in EvolvePassiveButtons.Index().Skip(1))
            button?.Clicked.Add(() => ShowEvolvePassiveDetails(level));
    }

    protected override void OnEnabled() => ShowEvolvePassives(DragonEquipment);

    /// <summary>
    /// Otherwise the dialog would still be open when the view is enabled again.
    /// </summary>
    protected override void OnDisabled() => HideEvolvePassiveDetails();
}
