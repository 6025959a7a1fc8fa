namespace Skycoil.Game.Model.Stages;

public static partial class DragonMapRecord
{
    /// <summary>Zones to a world.</summary>
    public const int MaxZone = 4;

    /// <summary>Stages to a zone.</summary>
    public const int MaxStage = 10;

    /// <summary>No world is the last: the stage that this gives may have no map.</summary>
    public static MapRecord GoToNextStage(MapRecord mapRecord)
    {
        var (world, zone, stage) = (mapRecord.World, mapRecord.Zone, mapRecord.Stage + 1);
        if (stage > MaxStage)
            (zone, stage) = (zone + 1, 1);
        if (zone > MaxZone)
            (world, zone) = (world + 1, 1);
        return new(world, zone, stage, Alt: 0);
    }

    public static MapRecord BackToZoneStart(MapRecord mapRecord) =>
        new(mapRecord.World, mapRecord.Zone, Stage: 1, Alt: 0);

    public static string GetMapDataName(MapRecord mapRecord) =>
        GetMapDataName(mapRecord.World, mapRecord.Zone, mapRecord.Stage, mapRecord.Alt);

    public static string GetMapDataName(int world, int zone, int stage, int alt) =>
        $"World{world:00}_Zone{zone:00}_Stage{stage:00}{(alt == 0 ? "" : $"_Alt{alt:00}")}";

    /// <inheritdoc cref="GetAggregatedStageName(int, int, int, int)"/>
    public static string GetAggregatedStageName(MapRecord mapRecord) =>
        GetAggregatedStageName(mapRecord.World, mapRecord.Zone, mapRecord.Stage, mapRecord.Alt);

    /// <summary>The number that the player sees, counted through all worlds: "65", or "7A" for a daily stage.</summary>
    public static string GetAggregatedStageName(int world, int zone, int stage, int alt)
    {
        var number = ZoneIndex(world, zone) * MaxStage + stage;
        return alt == 0 ? $"{number}" : $"{number}{(char)('A' + alt - 1)}";
    }

    /// <summary>The zone's place among those of all worlds, from 0.</summary>
    public static int GetAggregatedActiveZoneIndex(MapRecord mapRecord) => ZoneIndex(mapRecord.World, mapRecord.Zone);

    private static int ZoneIndex(int world, int zone) => (world - 1) * MaxZone + zone - 1;
}
