using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.Flow.Map;

/// <summary>Shows the panel of the zone that holds the player's next stage.</summary>
public sealed class WorldZoneSwitcher : Component
{
    /// <summary>Its targets are the panels of all worlds in order, four to a world.</summary>
    public required StateSwitcher Switcher;

    public void SetActiveZone() => Switcher.SwitchTo(DragonMapRecord.GetAggregatedActiveZoneIndex(StageChoice.AfterBest));

    protected override void OnEnabled() => SetActiveZone();

    protected override void OnFirstFrame()
    {
        DragonMapRecord.Inited += SetActiveZone;
        DragonMapRecord.Saved += SetActiveZone;
        SetActiveZone();
    }

    protected override void OnDestroyed()
    {
        DragonMapRecord.Inited -= SetActiveZone;
        DragonMapRecord.Saved -= SetActiveZone;
    }
}
