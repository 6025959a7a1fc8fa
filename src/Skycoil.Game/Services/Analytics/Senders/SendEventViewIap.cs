namespace Skycoil.Game.Services.Analytics.Senders;

/// <summary>Reports a look at the shop each time that its object is shown.</summary>
public sealed class SendEventViewIap : Component
{
    protected override void OnEnabled() => AnalyticController.RecordEvent_ViewIap();
}
