/*
 * Builds the hint from a title and a track of two arrows, over which a looping clip moves the hand
 * sideways. The first drag that CheckDrag reports fades it all out.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Touches;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Hud;

/// <summary>A waving hand that shows a new player how to steer, until the first drag.</summary>
public static class SteeringHint
{
    private const float Sway = 200f;
    private const float SwaySeconds = 2.4f;

    public static SceneObject Build()
    {
        var hand = Picture("ui/tutorial-hand").At(Anchor.Center);
        var sway = new Clip("Sway") { Loops = true }
            .Drive(x => hand.Box.AnchoredPosition = new(x, 0f), Curve.Wave(SwaySeconds, Sway));
        // The width follows Sway, 640 pixels for 200, so the arrows move apart if the swing is
        // made larger.
        var track = Row(Icon("arrow-left", 88f), Spacer(), Icon("arrow-right", 88f))
            .Sized(3.2f * Sway, 180f).Holding(hand);
        var hint = Column(Title(Term("Flight/DragToSteer")).AtSize(56f), track).Named("Steering hint")
            .At(Anchor.Center, y: -Gap.Huge).With(new ClipPlayer(sway) { PlayOnEnabled = true });

        hint.SceneObject.Add<CheckDrag>().Dragged.Wire(hint.Fading().Disappear);
        // After the first flight the hint is still built but hidden, so callers get an object
        // either way.
        return GameController.FlightCount == 0 ? hint : hint.Hidden();
    }
}
