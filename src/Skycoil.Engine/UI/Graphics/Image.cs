namespace Skycoil.Engine.UI.Graphics;

/// <summary>
/// Draws a sprite over its rectangle, nine-sliced if the sprite has borders. With no sprite it is plain colour.
/// </summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite;

    /// <summary>While set, it is drawn in place of <see cref="Sprite"/>.</summary>
    public Sprite? OverrideSprite;

    /// <summary>
    /// Draws the sprite as large as fits, in the middle, and never squeezes it. With no sprite it draws nothing.
    /// </summary>
    public bool KeepsAspect;

    /// <summary>
    /// Says something, as a currency's icon does, so that whatever lies over it hides it as it would hide a text.
    /// </summary>
    public bool IsSign;

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored;

    public float BorderScale = 1f;
    public ImageFill Fill;

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    internal override float MeasureWidth() => KeepsAspect ? ShownSprite?.Size.X ?? 0f : 0f;

    internal override float MeasureHeight(float width) =>
        KeepsAspect && ShownSprite is { Size: var size } ? size.Y * MathF.Min(width / size.X, 1f) : 0f;

    protected internal override void Draw(DrawList list, Color color)
    {
        var (sprite, rect) = (ShownSprite, Box.Bounds);
        if (KeepsAspect && sprite is { Size: var size })
            rect = Rect.Around(rect.Center, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));
        if (rect.Width <= 0 || rect.Height <= 0 || (KeepsAspect && sprite is null))
            return;

        if (Mirrored)
            list.Transform = Matrix4x4.CreateScale(-1, 1, 1, rect.Center.WithZ()) * list.Transform;

        if (Fill is ImageFill.Clockwise or ImageFill.Counterclockwise)
            DrawSweep(list, rect, color);
        else if (Fill == ImageFill.None && sprite is { IsSliced: true })
            list.AddSliced(sprite, rect, color, BorderScale);
        else if (Fill == ImageFill.None && Material.Offset != Vector2.Zero)
            list.AddRepeating(sprite, Quad.Of(rect), color, new(Material.Offset.X, Material.Offset.Y, 1, 1));
        else
            DrawRegion(list, rect, color);
    }

    private void DrawRegion(DrawList list, Rect rect, Color color)
    {
        Rect region = Fill switch
        {
            ImageFill.FromLeft => new(0, 0, FillAmount, 1),
            ImageFill.FromRight => new(1 - FillAmount, 0, FillAmount, 1),
            ImageFill.FromBottom => new(0, 0, 1, FillAmount),
            ImageFill.FromTop => new(0, 1 - FillAmount, 1, FillAmount),
            _ => new(0, 0, 1, 1),
        };
        list.Add(ShownSprite, Quad.Of(Rect.Between(rect.PointAt(region.Min), rect.PointAt(region.Max))), color, region);
    }

    private void DrawSweep(DrawList list, Rect rect, Color color)
    {
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var (from, to) = (octant / Octants, MathF.Min((octant + 1) / Octants, FillAmount));
            list.AddTriangle(ShownSprite, rect, color, Anchor.Center, EdgeAt(from), EdgeAt(to));
        }
    }

    /// <summary>Where the hand meets the edge after a share of a turn, as a fraction of the rectangle.</summary>
    private Vector2 EdgeAt(float turn)
    {
        var (x, y) = MathF.SinCos(turn * (Fill == ImageFill.Clockwise ? MathF.Tau : -MathF.Tau));
        return Anchor.Center + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
