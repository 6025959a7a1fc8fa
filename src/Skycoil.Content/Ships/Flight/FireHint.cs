/*
 * Fades a hint in while the first ship's guns are ready but not shooting, and out otherwise; Build
 * puts the component on the same object as the CanvasGroup that it fades.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Player.Ships;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Flight;

/// <summary>Says that the guns wait for a press, for as long as they do.</summary>
internal sealed class FireHint : Component
{
    private const float AboveBottom = 600f;
    private const float FadeSeconds = 0.2f;

    public required CanvasGroup Group;

    public static SceneObject Build()
    {
        var group = new CanvasGroup { BlocksPointer = false };
        return Column(Title(Term("Ships/PressToFire")).AtSize(56f), Figure(Term("Flight/DragToSteer"))).Named("Fire hint")
            .Spaced(0f).At(Anchor.Bottom, y: AboveBottom).With(group, new FireHint { Group = group });
    }

    protected override void OnLateFrame()
    {
        // An empty list or a missing weapon controller fails the pattern too, so without a ship
        // the hint fades out.
        var waits = ShipController.ShipList is [{ ShipWeaponController: { Enabled: true, IsShooting: false } }, ..];
        // Unscaled time keeps the fade at 0.2 seconds even when the game is slowed: a frame of
        // 0.02 seconds moves alpha by 0.1.
        Group.Alpha = Scalar.MoveTowards(Group.Alpha, waits ? 1f : 0f, Time.UnscaledDelta / FadeSeconds);
    }
}
