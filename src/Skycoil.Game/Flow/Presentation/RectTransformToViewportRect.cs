namespace Skycoil.Game.Flow.Presentation;

/// <summary>Makes a camera draw into a rectangle of the interface, as that lies at the moment of enabling.</summary>
public sealed class RectTransformToViewportRect : Component
{
    public required Box Target;
    public required Camera Camera;

    public Vector2 ViewportMin { get; private set; }

    public Vector2 ViewportMax { get; private set; }

    public Rect TargetRect => Rect.Between(ViewportMin, ViewportMax);

    protected override void OnEnabled()
    {
        Target.LayOutNow();
        ViewportMin = Target.ToScreen(Target.Bounds.Min) / Screen.Size;
        ViewportMax = Target.ToScreen(Target.Bounds.Max) / Screen.Size;
        Camera.Viewport = TargetRect;
    }
}
