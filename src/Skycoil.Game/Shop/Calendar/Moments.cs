using System.Globalization;

namespace Skycoil.Game.Shop.Calendar;

/// <summary>
/// Words for a moment that a stored time puts ahead of the clock, such as after the clock was set back, where a
/// countdown would have to stand still or run for months.
/// </summary>
public static class Moments
{
    /// <summary>Such as "14 Mar 2031, 12:10".</summary>
    public static string Of(DateTime moment) => moment.ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Such as "14 Mar 2031".</summary>
    public static string DayOf(DateTime moment) => moment.ToString("d MMM yyyy", CultureInfo.InvariantCulture);

    /// <summary>For a narrow place: the time alone on the day of <paramref name="now"/>, the day after it.</summary>
    public static string BriefOf(DateTime moment, DateTime now) =>
        moment.Date == now.Date ? moment.ToString("HH:mm", CultureInfo.InvariantCulture) : DayOf(moment);
}
