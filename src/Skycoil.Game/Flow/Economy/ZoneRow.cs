namespace Skycoil.Game.Flow.Economy;

/// <summary>A row of a table that has one for each zone.</summary>
public abstract class ZoneRow
{
    public int World;
    public int Zone;

    /// <summary>The stage after the furthest one won: where the player is now.</summary>
    internal static MapRecord Frontier => DragonMapRecord.GoToNextStage(DragonMapRecord.GetBestMapRecord());

    /// <summary>A zone beyond the table takes its last row, and a map outside the worlds its first.</summary>
    internal static T? Find<T>(T[] rows, int world, int zone) where T : ZoneRow =>
        Array.Find(rows, row => row.World == world && row.Zone == zone)
            ?? (world >= 1 && zone >= 1 ? rows.LastOrDefault() : rows.FirstOrDefault());
}
