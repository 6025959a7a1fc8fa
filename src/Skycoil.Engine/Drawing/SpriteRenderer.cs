namespace Skycoil.Engine.Drawing;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public Nose Nose;
    public bool FlipX;
    public bool FlipY;

    /// <summary>The picture's size beside the object's scale, which colliders and children follow too.</summary>
    public Vector2 Scale = Vector2.One;

    public SpriteRenderer() { }

    /// <param name="sprite">Such as "battle/coin".</param>
    /// <param name="sortingOrder">Higher is drawn on top.</param>
    /// <param name="nose">Where the top of the picture points.</param>
    public SpriteRenderer(string sprite, int sortingOrder = 0, Nose nose = Nose.Up) =>
        (Sprite, SortingOrder, Nose) = (Sprites.Get(sprite), sortingOrder, nose);

    /// <summary>The upright rectangle around the picture, in world units.</summary>
    public Rect Bounds => Sprite is null
        ? Rect.Around(Transform.Position.XY, Vector2.Zero)
        : Corners(Sprite, Transform.Position, Transform.Rotation).Bounds;

    protected internal override bool DrawsApart => true;

    protected internal override void Draw(DrawList list)
    {
        if ((list.Material.Picture ?? Sprite) is not { } sprite || Color.A <= 0f)
            return;

        Transform.GetDrawnPose(out var position, out var rotation);
        var (offset, tiling) = (list.Material.Offset, list.Material.Tiling);
        var region = new Rect(offset.X, offset.Y, tiling.X, tiling.Y);
        list.AddRepeating(sprite, Corners(sprite, position, rotation), Color, region);
    }

    private Quad Corners(Sprite sprite, Vector3 position, Quaternion rotation)
    {
        var size = sprite.WorldSize * Scale * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var right = Vector3.Right * size.X * Transform.WorldScale;
        var up = (Nose == Nose.Up ? Vector3.Up : Vector3.Forward) * size.Y * Transform.WorldScale;
        return Quad.Around(position, rotation * right, rotation * up, sprite.Pivot);
    }
}
