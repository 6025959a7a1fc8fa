using Skycoil.Content.Theme;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Flow;

/// <summary>
/// Covers the screen while scenes are swapped, and fades away afterwards. Until it first lifts it shows the title, as
/// the boot scene does; from then on a picture of its own, so that coming back from a battle never looks like a restart.
/// </summary>
public sealed class LoadingCurtain : Component
{
    private const float FadeSeconds = 0.3f;
    private const float BarWidth = 640f;

    /// <summary>Blocks the pointer, and keeps the picture up, for as long as it is active.</summary>
    public required SceneObject Blocker;

    public required CanvasGroup Look;
    public required ProgressBar Bar;

    /// <summary>The title, laid over the curtain's own picture.</summary>
    public required SceneObject Title;

    private bool _lifted;

    /// <summary>It starts closed, since nothing lies behind it until the first swap.</summary>
    public static LoadingCurtain Build()
    {
        var title = Area("Title", TitlePicture().ToArray()).Fill();
        var look = Page(out var bar, Backdrop("title/curtain").Named("Between places"), title)
            .SceneObject.Require<CanvasGroup>();
        look.BlocksPointer = false;
        var blocker = Make("Loading screen", new Image { Color = Palette.Ink, BlocksPointer = true }).Fill();
        return Layer("Curtain", CanvasLayer.Curtain, blocker, look).SceneObject
            .Add(new LoadingCurtain { Blocker = blocker, Look = look, Bar = bar, Title = title });
    }

    /// <summary>The boot scene shows the title, so that the one runs into the other.</summary>
    public static Box Page(out ProgressBar bar) => Page(out bar, TitlePicture().ToArray());

    protected override void OnLateFrame()
    {
        Look.Alpha = Blocker.Active ? 1f : Scalar.MoveTowards(Look.Alpha, 0f, Time.UnscaledDelta / FadeSeconds);
        Look.SceneObject.Active = Look.Alpha > 0f;

        // Once it has lifted, even if it comes down again before it has faded.
        _lifted |= !Blocker.Active;
        Title.Active &= !(_lifted && Blocker.Active);
    }

    private static IEnumerable<SceneObject> TitlePicture() =>
        [Backdrop("title/backdrop"), Picture("title/logo").At(Anchor.Top, y: -(Gap.Large + Gap.Huge))];

    private static Box Page(out ProgressBar bar, params ReadOnlySpan<SceneObject> picture) => FullPage("Loading",
        [
            .. picture,
            Spacer(),
            Widgets.Bar().Wide(BarWidth).As(out bar),
            Note(Term("Flight/Version", ("version", App.Version))).Outlined(),
            Blank(Gap.Huge),
        ]);
}
