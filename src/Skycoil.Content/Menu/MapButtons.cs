using Skycoil.Game.Flow.Map;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>Offers only those of the map's buttons that lead somewhere.</summary>
public sealed class MapButtons : Component
{
    public required StateSwitcher Zones;
    public required Button PreviousZone;
    public required Button NextZone;
    public required Button NextStage;

    protected override void OnEnabled()
    {
        // Before the first win the button would skip the first stage.
        var next = StageChoice.AfterBest;
        NextStage.SceneObject.Active = DragonMapRecord.GetBestMapRecord().Stars > 0
            && WorldMap.StageAt(next.World, next.Zone, next.Stage) is not null;
    }

    protected override void OnLateFrame()
    {
        PreviousZone.SceneObject.Active = Zones.Index > 0;
        NextZone.SceneObject.Active = Zones.Index < Zones.Targets.Length - 1;
    }
}
