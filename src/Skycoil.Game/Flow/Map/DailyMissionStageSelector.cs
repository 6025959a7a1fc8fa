namespace Skycoil.Game.Flow.Map;

/// <summary>The daily stage's button. The draw is refreshed when it starts, never while it stays on screen.</summary>
public sealed class DailyMissionStageSelector : Component
{
    public required DailyMission DailyMission;
    public Button? Button;

    private bool _refreshed;

    public void ShowDailyMission()
    {
        if (DailyMission.GetDailyMission() is { } map)
            StageChoice.Select(map);
    }

    protected override void OnFirstFrame() => Button?.Clicked.Add(ShowDailyMission);

    protected override void OnFrame()
    {
        if (_refreshed || PlayFabManager.instance is not { IsServerTimeReady: true })
            return;

        _refreshed = true;
        DailyMission.Init();
    }
}
