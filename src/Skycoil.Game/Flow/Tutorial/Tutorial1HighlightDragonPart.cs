/*
 * Moves a stage's highlight and arrow onto a part's card and later back to the default target. The
 * update call finds the card, centres and locks the list, and remembers the stage's two module
 * settings; the reset call works through those remembered settings, so it moves nothing if no card
 * was found.
 */
using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Dragon.Hangar.Lists;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>Points a stage at one part's card, which exists only once its list has been shown.</summary>
public sealed class Tutorial1HighlightDragonPart : Component
{
    /// <summary>What the stage points at while it isn't running.</summary>
    public required Box DefaultTarget;

    public required DragonEquipmentCollection DragonEquipmentCollection;
    public ScrollView? ScrollRect;
    public DragonPartType PartType = DragonPartType.Head;
    public int PartId;

    private ModuleSettings? highlighterModuleSettings;
    private ModuleSettings? arrowModuleSettings;

    public void UpdateHighlighterModulePosition(TutorialStage stage)
    {
        // Without a card the stage keeps its target and the list is not locked.
        if (DragonEquipmentCollection.FindDragonPart(PartType, PartId) is not { } card)
            return;

        // Centred before the modules are placed, since scrolling afterwards would move the card
        // away from them.
        ScrollRect?.CenterOn(card.Transform);
        ScrollRect?.IsLocked = true;
        highlighterModuleSettings = stage.First<HighlightModule>();
        arrowModuleSettings = stage.First<ArrowModule>();
        PointAt(card.Require<Box>());
    }

    public void ResetHighlighterModulePosition()
    {
        // Must precede the clearing of the settings, because PointAt reaches the modules through
        // them.
        PointAt(DefaultTarget);
        highlighterModuleSettings = arrowModuleSettings = null;
        ScrollRect?.IsLocked = false;
    }

    private void PointAt(Box target)
    {
        highlighterModuleSettings?.Target = target;
        highlighterModuleSettings?.TransformReference = target;
        highlighterModuleSettings?.Module.UpdatePosition();
        arrowModuleSettings?.Target = target;
        arrowModuleSettings?.Module.UpdatePosition();
    }
}
