namespace Skycoil.Game.Services.Analytics.Senders;

/// <summary>Lets a scene branch on whether a tutorial step has been reported.</summary>
public sealed class IsTutorialFunnelStepSent : Component
{
    public readonly Signal Yes = new();
    public readonly Signal No = new();

    public int Step;

    public void Check()
    {
        if (IsActiveAndEnabled)
            (AnalyticController.IsTutorialFunnelStepSent(Step) ? Yes : No).Raise();
    }
}
