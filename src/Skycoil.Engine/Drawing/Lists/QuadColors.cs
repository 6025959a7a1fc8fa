namespace Skycoil.Engine.Drawing.Lists;

/// <summary>A colour for each corner of a quad. A single colour converts to it.</summary>
public readonly record struct QuadColors(Color BottomLeft, Color BottomRight, Color TopRight, Color TopLeft)
{
    public static QuadColors Vertical(Color bottom, Color top) => new(bottom, bottom, top, top);

    public static QuadColors Horizontal(Color left, Color right) => new(left, right, right, left);

    public Color At(float x, float y) =>
        Color.Lerp(Color.Lerp(BottomLeft, BottomRight, x), Color.Lerp(TopLeft, TopRight, x), y);

    public static implicit operator QuadColors(Color color) => new(color, color, color, color);
}
