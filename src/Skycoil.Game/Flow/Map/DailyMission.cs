using System.Globalization;
using Skycoil.Game.Battle.Maps;

namespace Skycoil.Game.Flow.Map;

/// <summary>Draws one of the alternative stages for each day of the server's calendar.</summary>
public sealed class DailyMission
{
    public const string LastRefreshedKey = "DailyMissionLastRefreshed";

    public required MapDataCollection MapDataCollection;

    private readonly List<MapData> _candidates = [];

    /// <summary>Draws unless today's stage is stored. A clock that was set back draws nothing.</summary>
    public void Init()
    {
        var now = PlayFabManager.Required.GetCurrentServerTime();
        if (Settings.HasKey(DragonMapRecord.DailyMapRecordKey)
            && DateTime.TryParse(Settings.GetString(LastRefreshedKey), CultureInfo.InvariantCulture, out var drawnAt)
            && now.Date <= drawnAt.Date)
            return;

        PickDailyMission();
        Settings.SetString(LastRefreshedKey, $"{now:s}");
    }

    /// <summary>The new record has no stars, so they can be won again every day.</summary>
    public void PickDailyMission()
    {
        _candidates.Clear();
        _candidates.AddRange(MapDataCollection.Maps.Where(map => map.Alt != 0));
        if (_candidates.Count == 0)
            return;

        var drawn = _candidates[Rng.Range(0, _candidates.Count)];
        DragonMapRecord.SetDailyMapRecord(new(drawn.World, drawn.Zone, drawn.Stage, drawn.Alt));
    }

    /// <summary>Null before the first draw; and, with a notice, when the drawn stage no longer exists.</summary>
    public MapData? GetDailyMission()
    {
        if (DragonMapRecord.GetDailyMapRecord() is not { } record)
            return null;

        var name = DragonMapRecord.GetMapDataName(record);
        if (!MapDataCollection.TryGetMap(name, out var map))
            StageChoice.ReportMissing(name);
        return map;
    }
}
