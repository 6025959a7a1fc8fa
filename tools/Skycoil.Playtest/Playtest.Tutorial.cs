using Skycoil.Engine.UI.Tutorials;

namespace Skycoil.Playtesting;

// Through the tutorial, as a new player goes: wherever its arrow points.
public sealed partial class Playtest
{
    /// <summary>More than the tutorial has stages.</summary>
    private const int MostTutorialClicks = 20;

    private const double TutorialPatience = 5;

    private const string WelcomeChest = "Welcome Chest";

    /// <summary>Clicks where the tutorial's arrow points, once it does.</summary>
    /// <returns>False where it points nowhere within a few seconds, as when it has ended or stepped aside.</returns>
    public bool TryFollowArrow() => TryFollowArrow(out _);

    /// <summary>Follows the arrow until the tutorial ends or steps aside, and opens the welcome chest on the way.</summary>
    public Playtest FollowTutorial()
    {
        for (var clicks = 0; clicks < MostTutorialClicks && TryFollowArrow(out var caption); clicks++)
        {
            if (caption == WelcomeChest)
                OpenChest().Click("OK");
        }

        return this;
    }

    private bool TryFollowArrow(out string? caption)
    {
        caption = null;
        var tutorial = Scenes.FindAll<TutorialManager>().SingleOrDefault();
        if (tutorial?.Current is null || !TryWaitUntil(() => tutorial.IsGuiding, TutorialPatience))
            return false;

        Wait(0.5);
        var target = tutorial.Current!.Modules[0].Target.SceneObject;
        caption = UiProbe.CaptionsOf(target).FirstOrDefault();
        Click(UiProbe.PointOn(target) ?? throw Stuck($"The arrow points at {target.Name}, out of reach.")).Wait(0.5);
        return true;
    }
}
