using System.Globalization;

namespace Skycoil.Game.Shop.Calendar;

/// <summary>A moment of the server's clock, kept in the save.</summary>
public readonly record struct StoredDate(string Key)
{
    /// <summary>The server's time, or the device's where there is no backend.</summary>
    public static DateTime Now =>
        PlayFabManager.instance?.GetCurrentServerTime() ?? Time.WallClock.GetLocalNow().DateTime;

    /// <summary>Null when it is absent or unreadable: an imported save can hold any text.</summary>
    public DateTime? Value =>
        DateTime.TryParse(Settings.GetString(Key), CultureInfo.InvariantCulture, out var date) ? date : null;

    /// <summary>Whether its day has yet to pass. Setting the clock back starts no new day.</summary>
    public bool IsCurrent => Now.Date <= Value?.Date;

    /// <summary>
    /// The day after its day, while its day lies ahead of the clock's, as after the clock was set back: what goes by
    /// its day holds until then, which may be months away. Null otherwise.
    /// </summary>
    public DateTime? NextDayAhead => Value is { } value && value.Date > Now.Date ? value.Date.AddDays(1) : null;

    public void Stamp() => Settings.SetString(Key, $"{Now:s}");
}
