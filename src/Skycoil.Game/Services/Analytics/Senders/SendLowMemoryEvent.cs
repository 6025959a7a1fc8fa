namespace Skycoil.Game.Services.Analytics.Senders;

/// <summary>Lets a scene report that memory is short.</summary>
public sealed class SendLowMemoryEvent : Component
{
    public void Do() => AnalyticController.RecordEvent_LowMemory();
}
