namespace Skycoil.Game.Kit.Geometry;

/// <summary>
/// Neighbours and splits of a rectangle on a page. Here y grows downward, so the top is at the smaller y.
/// </summary>
public static class RectExtend
{
    public static Rect One => new(0, 0, 1, 1);

    public static Rect MinOneSizeTwo => new(0, -1, 1, 2);

    // A neighbour takes the rectangle's own width or height where it is given none above 0.
    public static Rect GetRectLeft(this Rect r, float width = 0, float height = 0) =>
        Resized(r, width, height) with { X = r.X - Resized(r, width, height).Width };

    public static Rect GetRectRight(this Rect r, float width = 0, float height = 0) =>
        Resized(r, width, height) with { X = r.X + r.Width };

    public static Rect GetRectTop(this Rect r, float width = 0, float height = 0) =>
        Resized(r, width, height) with { Y = r.Y - Resized(r, width, height).Height };

    public static Rect GetRectBottom(this Rect r, float width = 0, float height = 0) =>
        Resized(r, width, height) with { Y = r.Y + r.Height };

    /// <summary>A copy with the given values in place of its own.</summary>
    public static Rect Clone(
        this Rect r, float x = float.NaN, float y = float.NaN, float width = float.NaN, float height = float.NaN) =>
        new(Or(x, r.X), Or(y, r.Y), Or(width, r.Width), Or(height, r.Height));

    /// <summary>A copy with the given values added to its own.</summary>
    public static Rect Adjust(
        this Rect r, float x = float.NaN, float y = float.NaN, float width = float.NaN, float height = float.NaN) =>
        r.Clone(r.X + x, r.Y + y, r.Width + width, r.Height + height);

    public static Rect[] SplitHorizontal(
        this Rect r, float percentage, float leftMin = 0, float leftMax = float.MaxValue)
    {
        var left = MathF.Min(percentage, 1f) * MathF.Abs(r.Width);
        left = left < leftMin ? leftMin : MathF.Min(left, leftMax);
        return r.SplitHorizontalUnclamp(pixelMode: true, left, r.Width - left);
    }

    public static Rect[] SplitVertical(this Rect r, float percentage, float topMin = 0, float topMax = float.MaxValue) =>
        Array.ConvertAll(Transposed(r).SplitHorizontal(percentage, topMin, topMax), Transposed);

    /// <summary>Columns whose widths are shares of the rectangle's. They may overrun it.</summary>
    public static Rect[] SplitHorizontalUnclamp(this Rect r, params ReadOnlySpan<float> args) =>
        r.SplitHorizontalUnclamp(pixelMode: false, args);

    /// <summary>Columns whose widths are given in pixels, or else as shares. They may overrun the rectangle.</summary>
    public static Rect[] SplitHorizontalUnclamp(this Rect r, bool pixelMode, params ReadOnlySpan<float> args)
    {
        var columns = new Rect[args.Length];
        var x = r.X;
        for (var i = 0; i < args.Length; i++)
        {
            columns[i] = r with { X = x, Width = pixelMode ? args[i] : args[i] * r.Width };
            x += columns[i].Width;
        }

        return columns;
    }

    public static Rect[] SplitVerticalUnclamp(this Rect r, params ReadOnlySpan<float> args) =>
        r.SplitVerticalUnclamp(pixelMode: false, args);

    public static Rect[] SplitVerticalUnclamp(this Rect r, bool pixelMode, params ReadOnlySpan<float> args) =>
        Array.ConvertAll(Transposed(r).SplitHorizontalUnclamp(pixelMode, args), Transposed);

    public static Rect[] SplitLeft(this Rect r, float left)
    {
        var width = MathF.Min(r.Width, MathF.Max(left, 0));
        return r.SplitHorizontalUnclamp(pixelMode: true, width, r.Width - width);
    }

    public static Rect[] SplitRight(this Rect r, float right) => r.SplitLeft(r.Width - right);

    private static Rect Resized(Rect r, float width, float height) =>
        r with { Width = width > 0 ? width : r.Width, Height = height > 0 ? height : r.Height };

    private static Rect Transposed(Rect r) => new(r.Y, r.X, r.Height, r.Width);

    private static float Or(float value, float fallback) => float.IsNaN(value) ? fallback : value;
}
