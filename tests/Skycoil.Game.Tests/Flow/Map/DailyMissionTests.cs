/*
 * Draws the daily stage with the clock fixed at ten minutes past midnight and checks which record
 * and time end up in the settings. A row either keeps what was saved or replaces it with Fresh and
 * the present time.
 */
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Flow.Map;

namespace Skycoil.Game.Tests.Flow.Map;

public sealed class DailyMissionTests : EngineTest
{
    /// <summary>
    /// Both name alternative 2 of stage 7: Won has reached wave 5 with three stars, and Fresh is
    /// the state right after a draw, at wave 1 with none.
    /// </summary>
    private const string Won = "1/1/7/2/5/3";
    private const string Fresh = "1/1/7/2/1/0";

    private static readonly MapData Regular = new() { Name = "World01_Zone01_Stage01", World = 1, Zone = 1, Stage = 1 };
    private static readonly MapData Alternative =
        new() { Name = "World01_Zone01_Stage07_Alt02", World = 1, Zone = 1, Stage = 7, Alt = 2 };

    public DailyMissionTests() : base(new RunOptions { WallClock = new NewYear() }) => Place(new PlayFabManager());

    /// <summary>
    /// A draw ten minutes old is replaced because midnight lies between, while one from the same
    /// day or a later date is kept. A missing record or an unreadable time also leads to a new
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(null, null, Fresh)]
    [InlineData("2030-12-31T23:59:59", Won, Fresh)]
    [InlineData("2031-01-01T00:00:00", Won, Won)]
    [InlineData("2031-06-01T00:00:00", Won, Won)]
    [InlineData("2031-01-01T00:00:00", null, Fresh)]
    [InlineData("yesterday", Won, Fresh)]
    public void A_stage_is_drawn_once_for_each_calendar_day(string? drawnAt, string? record, string expected)
    {
        if (drawnAt is not null)
            Settings.SetString("DailyMissionLastRefreshed", drawnAt);
        if (record is not null)
            Settings.SetString("DailyMapRecord", record);

        // The regular stage has Alt 0 and is no candidate, so the draw can have one outcome.
        var mission = new DailyMission { MapDataCollection = new(Regular, Alternative) };
        mission.Init();

        Assert.Equal(expected, Settings.GetString("DailyMapRecord"));
        Assert.Equal(expected == Fresh ? "2031-01-01T00:10:00" : drawnAt, Settings.GetString("DailyMissionLastRefreshed"));
        Assert.Same(Alternative, mission.GetDailyMission());
    }

    [Fact]
    public void Without_alternative_stages_nothing_is_drawn()
    {
        var mission = new DailyMission { MapDataCollection = new(Regular) };
        mission.Init();
        Assert.Null(mission.GetDailyMission());
    }

    private sealed class NewYear : TimeProvider
    {
        /// <summary>
        /// A fixed zone keeps the calendar day independent of the machine's.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2031, 1, 1, 0, 10, 0, TimeSpan.Zero);
    }
}
