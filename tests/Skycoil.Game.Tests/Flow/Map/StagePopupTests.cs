/*
 * Opens the popup on stage 7 and counts its lit stars: alternative 0 takes them from the saved
 * stage record, the others from the daily record, or none if there is no such record.
 */
using Skycoil.Content.Data;
using Skycoil.Content.Menu;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.Map;

namespace Skycoil.Game.Tests.Flow.Map;

public sealed class StagePopupTests : EngineTest
{
    public StagePopupTests() => Tables.Load();

    /// <summary>Stage 7 of zone 1-1 is won with three stars; its daily versions are alternatives 1 and 2.</summary>
    [Theory]
    [InlineData(0, null, 3)]
    [InlineData(2, null, 0)]
    [InlineData(2, "1/1/3/1/6/2", 2)]
    [InlineData(1, "1/1/7/2/6/1", 1)]
    public void A_daily_stage_shows_the_stars_of_todays_record(int alt, string? daily, int lit)
    {
        DragonMapRecord.Update(new(1, 1, 7, 0, Wave: 5, Stars: 3));
        if (daily is not null)
            DragonMapRecord.SetDailyMapRecord(new MapRecord(daily));
        var popup = Scenes.Active.Add(StagePopup.Build()).GetInChildren<StageDetailPopup>()!;
        var runner = Place(new MapController());
        Frames();

        // The event carries no stage, so the map has to be on the runner before it is raised.
        runner.SetMap(new MapData { World = 1, Zone = 1, Stage = 7, Alt = alt, WaveSettings = new MapWaveSettingData[3] });
        StageSelector.RaiseStageSelected();

        Assert.Equal(lit, popup.Stars.Count(star => star.IsOn));
    }
}
