/*
 * Runs the analytics controller against a local service that writes events as JSON lines into a
 * temporary folder, and reads that file back. xUnit builds a new instance for each case, so each
 * has a folder of its own. Start places the controller and runs frames until it reports that it
 * has started; Sent then picks the parameters of the events with one name. The tutorial test
 * places the controller itself, so that it can record an event before that point.
 */
using System.Text.Json;
using Skycoil.Game.Services.Analytics;
using Skycoil.Platform.Analytics;

namespace Skycoil.Game.Tests.Services;

public sealed class AnalyticsTests() : EngineTest(new RunOptions { DataFolder = Directory.CreateTempSubdirectory().FullName })
{
    private static LocalAnalytics Service => (LocalAnalytics)AnalyticsService.Instance;

    private static string EventFile => Path.Combine(App.DataFolder!, "analytics.jsonl");

    public override void Dispose()
    {
        Directory.Delete(App.DataFolder!, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void The_service_starts_even_if_the_consent_check_fails()
    {
        Service.ConsentCheckError = "No answer";
        Start();
        Assert.Equal(["No answer"], TakeErrors());
    }

    [Theory]
    [InlineData(0, 0, 1, 2)]
    [InlineData(1)]
    public void Only_the_first_launch_has_a_heartbeat(int earlierLaunches, params int[] minutes)
    {
        Settings.SetInt("QOZ_SESSION_COUNT", earlierLaunches);
        Start();
        // 130 seconds pass the marks at 60 and 120 but not the one at 180, hence minutes 1 and 2.
        // The row with an earlier launch leaves the params array empty, so no heartbeat may be
        // sent.
        Seconds(130);

        var beats = Sent("firstSessionHeartbeat");
        Assert.Equal(minutes, beats.Select(beat => beat.GetProperty("timeInMinute").GetInt32()));
        Assert.DoesNotContain(beats, beat => beat.TryGetProperty("headId", out _) || beat.TryGetProperty("currentCoinAmount", out _));
    }

    [Fact]
    public void Each_tutorial_step_is_sent_once_and_none_is_lost_before_the_start()
    {
        Place(new QOZAnalyticController());
        AnalyticController.RecordEvent_TutorialFunnel("early", 5, null);
        RunUntil(() => AnalyticController.HasStarted);
        // This variant sends no tutorialFunnel event but still marks step 4 as done. Of 5, 2, 4, 2
        // below only the first 2 is new, so 5 (from before the start) and 2 are sent, while the
        // setting lists 2, 4 and 5 in ascending order.
        AnalyticController.RecordEvent_TutorialFunnelB("silent", 4);
        foreach (var step in (int[])[5, 2, 4, 2])
            AnalyticController.RecordEvent_TutorialFunnel("step", step, null);

        Assert.Equal([5, 2], Sent("tutorialFunnel").Select(sent => sent.GetProperty("tutorialId").GetInt32()));
        Assert.Equal("[2,4,5]", Settings.GetString("QOZ_TUTORIAL_FUNNEL_STEPS"));
    }

    [Fact]
    public void An_event_describes_the_dragon_and_the_progress()
    {
        Start();
        ShipData.SetCurrentShip(DragonShipData.FromText("H/6/1/2,B/1/1/2,B/1/2/2,B/2/3/2"));
        DragonMapRecord.SetPlayingRecord(new(2, 3, 5, Alt: 0));

        AnalyticController.RecordEvent_PurchaseAccept("chest", eCurrency.Gem, 120);

        var sent = Assert.Single(Sent("iapPanelPurchase"));
        string[] names = ["dragonBodyLevel", "dragonLength", "headId", "tailId", "zoneId", "payStatus", "costType", "costString"];
        Assert.Equal("9 3 6 0 3 accept gem 120", string.Join(' ', names.Select(name => sent.GetProperty(name))));
    }

    [Fact]
    public void Resetting_the_account_erases_the_events_and_records_no_more()
    {
        Start();
        AnalyticController.RecordEvent_ViewIap();
        Assert.Single(Sent("iapPanelView"));

        AnalyticController.ResetAccount();
        // An event written in answer to this would bring the file back, so its absence shows both
        // the erasing and the silence afterwards.
        App.ReportLowMemory();

        Assert.False(File.Exists(EventFile));
    }

    private static JsonElement[] Sent(string name) =>
    [
        .. (File.Exists(EventFile) ? File.ReadAllLines(EventFile) : [])
            .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
            .Where(line => line.GetProperty("name").ValueEquals(name))
            .Select(line => line.GetProperty("parameters")),
    ];

    private void Start()
    {
        Place(new QOZAnalyticController());
        RunUntil(() => AnalyticController.HasStarted);
    }
}
