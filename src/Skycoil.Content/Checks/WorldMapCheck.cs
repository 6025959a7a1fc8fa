using Skycoil.Content.Battle.Backdrops;
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Menu;

namespace Skycoil.Content.Checks;

/// <summary>Every stage has a place on the map, and every daily stage a name.</summary>
internal static class WorldMapCheck
{
    public static void Run(ContentReport report)
    {
        var map = WorldMap.Loaded;
        report.At(WorldMap.File, nameof(map.Path)).Covers(map.Path, DragonMapRecord.MaxStage);
        var (worlds, zones, stages) = (ZoneBackdrops.WorldCount, DragonMapRecord.MaxZone, DragonMapRecord.MaxStage);
        report.At(WorldMap.File, nameof(map.Worlds)).That(
            map.Worlds.Length <= worlds && map.Worlds.All(world => world.Zones.Length <= zones),
            $"there are {worlds} worlds of {zones} zones at most");
        foreach (var stage in Campaign.Loaded.Maps.Maps.Where(stage => stage.World > 0))
        {
            var entry = report.At(WorldMap.File, stage);

            // A stage beyond them would fly on no backdrop, and take the numbers of the next zone's stages.
            var onTheMap = stage is
            {
                World: <= ZoneBackdrops.WorldCount,
                Zone: >= 1 and <= DragonMapRecord.MaxZone,
                Stage: >= 1 and <= DragonMapRecord.MaxStage,
            };
            if (!entry.That(onTheMap, $"lies beyond the map, which has {worlds} worlds of {zones} zones of {stages} stages"))
                continue;

            if (stage.Alt > 0)
            {
                entry.That(map.DailyNames.Get(stage.World, stage.Zone, stage.Stage) is not null, "has no name");
            }
            else if (stage.Stage == 1 && entry.Covers(map.Worlds, stage.World))
            {
                entry.Covers(map.Worlds[stage.World - 1].Zones, stage.Zone);
                entry.NamesSprite($"map-{stage.World}/zone.z{stage.Zone}");

                // The map finds a zone's panel by counting.
                var (world, zone) =
                    stage.Zone > 1 ? (stage.World, stage.Zone - 1) : (stage.World - 1, DragonMapRecord.MaxZone);
                entry.That(world == 0 || WorldMap.StageAt(world, zone, stage: 1) is not null, "follows a gap");
            }
        }
    }
}
