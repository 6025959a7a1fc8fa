namespace Skycoil.Game.Shop.Calendar;

/// <summary>Counts how often something was taken on one day of the server's calendar.</summary>
/// <param name="name">What the log calls it.</param>
/// <param name="statusKey">Holds the count.</param>
/// <param name="lastRefreshedKey">Holds the day.</param>
public sealed class DailyCounter(string name, string statusKey, string lastRefreshedKey)
{
    private readonly StoredDate _day = new(lastRefreshedKey);

    public int Used => Settings.GetInt(statusKey);

    /// <summary>The day that the count starts again, while its day lies ahead of the clock's; null otherwise.</summary>
    public DateTime? RenewsAhead => _day.NextDayAhead;

    public void Record()
    {
        Settings.SetInt(statusKey, Saturating.Add(Used, 1));
        Log.Info($"Record {name}.");
    }

    /// <summary>Starts again from 0 if the stored day has passed.</summary>
    public void Refresh()
    {
        if (Settings.HasKey(statusKey) && _day.IsCurrent)
            return;

        Settings.SetInt(statusKey, 0);
        _day.Stamp();
        Log.Info($"Refresh {name}.");
    }
}
