/*
 * Holds the campaign's stages of world 1 and up against the world map. Run first checks the map's
 * own sizes, then walks the stages: one beyond the map gets no further checks, a daily one needs a
 * name, and stage 1 of a zone stands for the whole zone, its entry, sprite and predecessor.
 */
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
        var (worlds, zones) = (ZoneBackdrops.WorldCount, DragonMapRecord.MaxZone);
        report.At(WorldMap.File, nameof(map.Worlds)).That(
            map.Worlds.Length <= worlds && map.Worlds.All(world => world.Zones.Length <= zones),
            $"there are {worlds} worlds of {zones} zones at most");
        HashSet<(int, int)> beyond = [];
        foreach (var stage in Campaign.Loaded.Maps.Maps.Where(stage => stage.World > 0))
        {
            var entry = report.At(WorldMap.File, stage);
            if (Campaign.BeyondTheMap(stage.World, stage.Zone, stage.Stage) is { } problem)
            {
                // Once for a zone, rather than again for each of its stages.
                if (beyond.Add((stage.World, stage.Zone)))
                    entry.That(false, problem);
                continue;
            }

            if (stage.Alt > 0)
            {
                entry.That(map.DailyNames.Get(stage.World, stage.Zone, stage.Stage) is not null, "has no name");
            }
            else if (stage.Stage == 1 && entry.Covers(map.Worlds, stage.World))
            {
                // Worlds are numbered from 1 but stored from 0, so world 3 is Worlds[2]; the
                // condition above has to pass before this index is used.
                entry.Covers(map.Worlds[stage.World - 1].Zones, stage.Zone);
                entry.NamesSprite($"map-{stage.World}/zone.z{stage.Zone}");

                // The map finds a zone's panel by counting.
                var (world, zone) =
                    stage.Zone > 1 ? (stage.World, stage.Zone - 1) : (stage.World - 1, DragonMapRecord.MaxZone);
                // The zone before 2-3 is 2-2, and the one before 2-1 is the last of world 1,
                // numbered MaxZone. Zone 1-1 yields world 0 and so needs no predecessor.
                entry.That(world == 0 || WorldMap.StageAt(world, zone, stage: 1) is not null, "follows a gap");
            }
        }
    }
}
