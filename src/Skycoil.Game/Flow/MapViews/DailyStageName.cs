namespace Skycoil.Game.Flow.MapViews;

/// <summary>The names of the daily stages. All alternatives of one stage share a name.</summary>
public sealed class DailyStageName
{
    public DailyStageNameData[] Data = [];

    public string? Get(int world, int zone, int stage) =>
        Array.Find(Data, row => (row.World, row.Zone, row.Stage) == (world, zone, stage))?.Name;
}
