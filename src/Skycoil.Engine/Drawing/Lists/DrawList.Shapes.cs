namespace Skycoil.Engine.Drawing.Lists;

public sealed partial class DrawList
{
    /// <summary>Keeps a wild tiling from flooding the list.</summary>
    private const int MostRepeats = 256;

    /// <summary>Stretches a nine-sliced sprite over a rectangle. The borders shrink where they don't fit.</summary>
    public void AddSliced(Sprite sprite, Rect rect, Color color, float borderScale = 1f)
    {
        var (left, top, right, bottom) = sprite.Border;
        var fit = MathF.Min(borderScale, MathF.Min(Fit(rect.Width, left + right), Fit(rect.Height, top + bottom)));
        ReadOnlySpan<float> xs = [rect.Left, rect.Left + left * fit, rect.Right - right * fit, rect.Right];
        ReadOnlySpan<float> ys = [rect.Bottom, rect.Bottom + bottom * fit, rect.Top - top * fit, rect.Top];
        ReadOnlySpan<float> us = [0f, left / sprite.Size.X, 1f - right / sprite.Size.X, 1f];
        ReadOnlySpan<float> vs = [0f, bottom / sprite.Size.Y, 1f - top / sprite.Size.Y, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
                var region = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
                if (cell.Width > 0 && cell.Height > 0)
                    Add(sprite, Quad.Of(cell), color, region);
            }
        }

        static float Fit(float room, float borders) => borders > 0 ? room / borders : float.MaxValue;
    }

    /// <summary>Adds a region that may reach beyond the sprite, which then repeats. Its size may be negative.</summary>
    public void AddRepeating(Sprite? sprite, in Quad quad, in QuadColors colors, Rect region)
    {
        if (sprite is null || region is { X: 0, Y: 0, Width: 1, Height: 1 })
        {
            Add(sprite, quad, colors);
            return;
        }

        // A picture inside an atlas can't wrap by itself, so the quad is cut wherever it starts again.
        for (var row = new Repeats(region.Y, region.Height); row.MoveNext();)
        {
            for (var column = new Repeats(region.X, region.Width); column.MoveNext();)
            {
                var (x0, x1, y0, y1) = (column.From, column.To, row.From, row.To);
                Add(sprite,
                    new Quad(quad.PointAt(x0, y0), quad.PointAt(x1, y0), quad.PointAt(x1, y1), quad.PointAt(x0, y1)),
                    new QuadColors(colors.At(x0, y0), colors.At(x1, y0), colors.At(x1, y1), colors.At(x0, y1)),
                    Rect.Between(new(column.PictureFrom, row.PictureFrom), new(column.PictureTo, row.PictureTo)));
            }
        }
    }

    /// <summary>
    /// Adds a ribbon through the points, facing the viewer. The sprite's up runs from the first point to the last, and
    /// follows the material's tiling and offset.
    /// </summary>
    public void AddLine(Sprite? sprite, ReadOnlySpan<LinePoint> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        if (length <= 0f)
            return;

        var (tiling, offset) = (Material.Tiling, Material.Offset);
        var fromSide = HalfWidthAt(points, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var toSide = HalfWidthAt(points, i);
            var repeats = tiling.Y * Vector3.Distance(from.Position, to.Position) / length;
            AddRepeating(sprite,
                new Quad(from.Position - fromSide, from.Position + fromSide, to.Position + toSide, to.Position - toSide),
                QuadColors.Vertical(from.Color, to.Color),
                new Rect(offset.X, offset.Y, tiling.X, repeats));
            offset.Y += repeats;
            fromSide = toSide;
        }
    }

    private static Vector3 HalfWidthAt(ReadOnlySpan<LinePoint> points, int index)
    {
        var here = points[index].Position;
        var before = (here - points[Math.Max(index - 1, 0)].Position).XY.Normalized;
        var after = (points[Math.Min(index + 1, points.Length - 1)].Position - here).XY.Normalized;
        var along = (before + after).Normalized;
        return new Vector3(along.Y, -along.X, 0) * (points[index].Width / 2);
    }

    /// <summary>Walks one side of a quad, one repeat of the picture at a time.</summary>
    private struct Repeats(float start, float length)
    {
        private readonly float _low = MathF.Min(start, start + length);
        private readonly float _high = MathF.Max(start, start + length);
        private int _done;

        public float PictureFrom { get; private set; }
        public float PictureTo { get; private set; }

        /// <summary>As a fraction of the side.</summary>
        public float From { get; private set; }

        /// <inheritdoc cref="From"/>
        public float To { get; private set; }

        public bool MoveNext()
        {
            var repeat = MathF.Floor(_low) + _done++;
            if (repeat >= _high || length == 0 || _done > MostRepeats)
                return false;

            var (from, to) = (MathF.Max(repeat, _low), MathF.Min(repeat + 1, _high));
            (PictureFrom, PictureTo) = (from - repeat, to - repeat);
            (From, To) = ((from - start) / length, (to - start) / length);
            return true;
        }
    }
}
