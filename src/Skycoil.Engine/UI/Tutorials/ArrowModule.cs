namespace Skycoil.Engine.UI.Tutorials;

/// <summary>An arrow that bobs above its target.</summary>
public class ArrowModule : TutorialModule
{
    private const float BobHeight = 28f;
    private const double BobSeconds = 0.55;

    /// <summary>Points down. It is anchored to the screen's bottom left corner, and has its pivot at the tip.</summary>
    public required Box Arrow;

    protected override void PointAt(Rect target)
    {
        var lift = BobHeight * (float)Math.Abs(Math.Sin(Math.PI * Time.UnscaledNow / BobSeconds));
        Arrow.AnchoredPosition = new(target.Center.X, target.Top + lift);
    }
}
