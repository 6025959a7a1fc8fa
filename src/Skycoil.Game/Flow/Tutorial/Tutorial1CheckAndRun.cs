using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>Each time it is enabled, starts the tutorial that is due by the recorded funnel steps.</summary>
public sealed class Tutorial1CheckAndRun : Component
{
    public const int ChestTutorial = 0;
    public const int HangarTutorial = 1;

    public required TutorialManager TutorialManager;

    /// <summary>Starts <see cref="TestIndex"/>, whatever the funnel says.</summary>
    public bool Test;

    public int TestIndex;

    protected override void OnEnabled()
    {
        if (Test)
            TutorialManager.StartTutorial(TestIndex);
        else if (QOZAnalyticController.IsTutorialStarted && !QOZAnalyticController.IsTutorialFinished)
            TutorialManager.StartTutorial(QOZAnalyticController.HasTutorialRiggedChest ? ChestTutorial : HangarTutorial);
    }
}
