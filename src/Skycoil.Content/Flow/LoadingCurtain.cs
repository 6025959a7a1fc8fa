using Skycoil.Content.Theme;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Flow;

/// <summary>Covers the screen while scenes are swapped, and fades away afterwards.</summary>
public sealed class LoadingCurtain : Component
{
    private const float FadeSeconds = 0.3f;
    private const float BarWidth = 640f;

    /// <summary>Blocks the pointer, and keeps the picture up, for as long as it is active.</summary>
    public required SceneObject Blocker;

    public required CanvasGroup Look;
    public required ProgressBar Bar;

    /// <summary>It starts closed, since nothing lies behind it until the first swap.</summary>
    public static LoadingCurtain Build()
    {
        var look = Page(out var bar).SceneObject.Require<CanvasGroup>();
        look.BlocksPointer = false;
        var blocker = Make("Loading screen", new Image { Color = Palette.Ink, BlocksPointer = true }).Fill();
        return Layer("Curtain", CanvasLayer.Curtain, blocker, look).SceneObject
            .Add(new LoadingCurtain { Blocker = blocker, Look = look, Bar = bar });
    }

    /// <summary>The boot scene shows it too, so that the one runs into the other.</summary>
    public static Box Page(out ProgressBar bar) => FullPage("Loading",
        Backdrop("title/backdrop"),
        Blank(Gap.Huge),
        Picture("title/logo"),
        Spacer(),
        Widgets.Bar().Wide(BarWidth).As(out bar),
        Note(Term("Flight/Version", ("version", App.Version))).Outlined(),
        Blank(Gap.Huge));

    protected override void OnLateFrame()
    {
        Look.Alpha = Blocker.Active ? 1f : Scalar.MoveTowards(Look.Alpha, 0f, Time.UnscaledDelta / FadeSeconds);
        Look.SceneObject.Active = Look.Alpha > 0f;
    }
}
