/*
 * Listens to the static DragonEquipment.Upgraded event for as long as the component exists. When
 * the part's type and id both match, it records the funnel step and then raises its own signal.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>Waits for one particular part to be upgraded, which ends the tutorial for good.</summary>
public sealed class Tutorial1OnUpgradedDragonPart : Component
{
    private const int LastFunnelStep = 4;

    public readonly Signal Upgraded = new();

    public DragonPartType PartType;
    public int PartId;

    public void OnUpgraded(IDragonPart part)
    {
        // One mismatch is enough to ignore the part, so other upgrades record nothing.
        if (part.GetDragonPartType() != PartType || part.GetDragonPartId() != PartId)
            return;

        var name = $"Upgraded {part.GetDragonPartName()}";
        // Recorded before the signal, so listeners run after the step has been reported.
        AnalyticController.RecordEvent_TutorialFunnel(name, LastFunnelStep, ship: null);
        Upgraded.Raise();
    }

    protected override void OnCreated() => DragonEquipment.Upgraded += OnUpgraded;

    protected override void OnDestroyed() => DragonEquipment.Upgraded -= OnUpgraded;
}
