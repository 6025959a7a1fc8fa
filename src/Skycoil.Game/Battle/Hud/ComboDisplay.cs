/*
 * Mirrors ComboController's count and score multiplier in two texts. HudListener calls Attach once
 * the controller exists and Detach on destruction; in between, the controller's two events drive
 * ShowCount and ShowMultiplier, and the count alone decides whether the view is visible.
 */
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.Battle.Hud;

/// <summary>The streak's count and score multiplier, shown while a streak runs.</summary>
public sealed class ComboDisplay : HudListener<ComboController>
{
    public ViewObject? ViewObject;
    public UITextComponent? ComboCountText;
    public UITextComponent? ComboScoreMultiplierText;

    protected override ComboController? Source => ComboController.Instance;

    protected override void Attach(ComboController source)
    {
        source.ComboCountChanged += ShowCount;
        source.ComboScoreMultiplierChanged += ShowMultiplier;
        // The events tell only of changes, so a streak already running is drawn here by hand.
        ShowCount(source.ComboCount);
        ShowMultiplier(source.ComboScoreMultiplier);
    }

    protected override void Detach(ComboController source)
    {
        source.ComboCountChanged -= ShowCount;
        source.ComboScoreMultiplierChanged -= ShowMultiplier;
    }

    private void ShowCount(int count)
    {
        // A count of zero ends the streak: it empties both texts and hides the view.
        if (count == 0)
        {
            ComboCountText?.text = "";
            ComboScoreMultiplierText?.text = "";
            ViewObject?.Disappear();
        }
        else
        {
            ComboCountText?.text = count.ToString();
            ViewObject?.Appear();
        }
    }

    private void ShowMultiplier(float multiplier) =>
        ComboScoreMultiplierText?.Localize(("COMBO_SCORE_MULTIPLIER", $"{multiplier:F1}"));
}
