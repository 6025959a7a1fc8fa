using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Data;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Flow.MapViews;

namespace Skycoil.Content.Menu;

/// <summary>The names of worlds, zones and daily stages, and where a zone's stages lie.</summary>
public sealed class WorldMap
{
    public const string File = "world-map.json";

    public required World[] Worlds;

    /// <summary>Pixels from the screen's centre, for a zone with an odd number.</summary>
    public required Vector2[] Path;

    public required DailyStageNameData[] DailyStages;

    public static WorldMap Loaded => field ??= DataFiles.Read<WorldMap>(File);

    public WorldName WorldNames =>
        new() { Data = [.. Worlds.Select((world, index) => new WorldNameData(world.Name, index + 1))] };

    public DailyStageName DailyNames => new() { Data = DailyStages };

    public static MapData? StageAt(int world, int zone, int stage) =>
        Campaign.Loaded.Maps.TryGetMap(DragonMapRecord.GetMapDataName(world, zone, stage, alt: 0), out var map)
            ? map
            : null;

    public string ZoneName(int world, int zone) => Worlds[world - 1].Zones[zone - 1];

    /// <summary>The pictures of even zones have their landmark on the left, so their path is mirrored.</summary>
    public Vector2 PlaceOf(int zone, int stage) => Path[stage - 1] * new Vector2(zone % 2 == 0 ? -1 : 1, 1);

    public sealed record World(string Name, string[] Zones);
}
