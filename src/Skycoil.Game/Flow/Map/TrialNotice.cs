using Skycoil.Game.Battle;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Kit.Popups;

namespace Skycoil.Game.Flow.Map;

/// <summary>
/// Tells the player how the trial flight that brought them back to the map ended, since a trial has no result panel and
/// would otherwise end in silence. A trial that the player gave up needs no word.
/// </summary>
public sealed class TrialNotice : Component
{
    protected override void OnFirstFrame()
    {
        if (GameController.Instance is not QOZGameController { IsDestroyed: false } game
            || game.TakeTrialEnding() is not { Outcome: not TrialOutcome.Left } ending
            || SimplePopup.Instance is not { IsDestroyed: false } popup)
        {
            return;
        }

        var term = ending.Outcome == TrialOutcome.Won ? "Trial/Won" : "Trial/Fell";
        popup.Notify(
            Terms.Get("Trial/OverTitle"),
            Terms.Get(term, ("head", ending.Head), ("wave", ending.Wave), ("waves", ending.Waves)));
    }
}
