namespace Skycoil.Game.Flow.Presentation;

/// <summary>Slides the picture of an image or a sprite through its frame, wrapping around.</summary>
public sealed class ScrollUV : Component
{
    public Image? RawImage;
    public SpriteRenderer? SpriteRenderer;

    /// <summary>Whole pictures per second.</summary>
    public Vector2 ScrollSpeed;

    protected override void OnFrame()
    {
        if (RawImage.IsAlive)
            Scroll(ref RawImage.Material.Offset);
        if (SpriteRenderer.IsAlive)
            Scroll(ref SpriteRenderer.Material.Offset);
    }

    private void Scroll(ref Vector2 offset)
    {
        var moved = offset + ScrollSpeed * Time.Delta;
        offset = new(moved.X % 1f, moved.Y % 1f);
    }
}
