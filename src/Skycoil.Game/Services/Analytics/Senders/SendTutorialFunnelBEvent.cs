namespace Skycoil.Game.Services.Analytics.Senders;

/// <summary>Lets a scene report a tutorial step that involves no ship.</summary>
public sealed class SendTutorialFunnelBEvent : Component
{
    public string? StepName = "";

    /// <summary>From 1.</summary>
    public int Step;

    public void Send()
    {
        if (!string.IsNullOrWhiteSpace(StepName) && Step > 0)
            AnalyticController.RecordEvent_TutorialFunnelB(StepName, Step);
    }
}
