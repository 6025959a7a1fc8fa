namespace Skycoil.Game.Services.Analytics;

// Each tutorial step is sent once to an install. The tutorial itself goes by the same list.
public abstract partial class AnalyticController
{
    private static List<int>? cachedTutorialFunnelSteps;

    /// <summary>The steps sent so far, ascending. They are read from the save once in a run.</summary>
    public static IReadOnlyList<int> TutorialFunnelSteps => SentSteps;

    private static List<int> SentSteps => s_impl is null
        ? []
        : cachedTutorialFunnelSteps ??= ReadSentSteps(s_impl.TutorialFunnelStepsKey);

    /// <summary>A damaged list is set aside, and its steps count as not sent.</summary>
    private static List<int> ReadSentSteps(string key)
    {
        if (SavedJson.TryRead<List<int>>(Settings.GetString(key, "[]"), out var steps) && steps is not null)
            return steps;

        SaveRepair.SetAside(key);
        return [];
    }

    public static bool IsTutorialFunnelStepSent(int step) => SentSteps.BinarySearch(step) >= 0;

    /// <summary>Answers whether the step was new. Until the service has started, nothing is marked.</summary>
    public static bool MarkTutorialFunnelStepSent(int step)
    {
        if (Impl is not { } game || IsTutorialFunnelStepSent(step))
            return false;

        SentSteps.Insert(~SentSteps.BinarySearch(step), step);
        Settings.SetString(game.TutorialFunnelStepsKey, SavedJson.Write(SentSteps));
        return true;
    }

    /// <summary>Clears the save alone: steps that this run has read still count as sent.</summary>
    public static void ClearTutorialFunnelStepSent()
    {
        if (Impl is { } game)
            Settings.Delete(game.TutorialFunnelStepsKey);
    }

    public static void RecordEvent_TutorialFunnel(string stepName, int step, ShipData? ship)
    {
        if (MarkTutorialFunnelStepSent(step))
            Impl?.TutorialFunnel(stepName, step, ship);
    }

    public static void RecordEvent_TutorialFunnelB(string stepName, int step)
    {
        if (MarkTutorialFunnelStepSent(step))
            Impl?.TutorialFunnelB(stepName, step);
    }
}
