/*
 * Lays text out as at most one quad per letter, with the outline pass first so that the letters
 * cover it.
 */
namespace Skycoil.Engine.Drawing.Lists;

public sealed partial class DrawList
{
    private readonly GlyphCache _glyphs = new();

    /// <summary>Adds one line of text, from the left end of its baseline.</summary>
    public void AddText(ReadOnlySpan<char> text, Vector2 start, in TextStyle style)
    {
        var origin = Project(start.WithZ());
        var shownSize = Vector2.Distance(origin.XY, Project(new(start.X, start.Y + style.Size, 0)).XY) * PixelScale;
        // The negated pattern also turns away NaN, which Project gives for a point behind the
        // camera.
        if (shownSize is not >= 1f)
            return;

        var size = GlyphCache.SizeFor(shownSize);
        if (style.OutlineWidth > 0f)
        {
            // From text units to picture pixels: width 2 at size 40, drawn from size 58, gives
            // 2.9, so 3. At least 1, as 0 would fetch the plain letter.
            var outline = Math.Max(1, (int)MathF.Round(style.OutlineWidth * size / style.Size));
            var color = style.OutlineColor.WithAlpha(style.OutlineColor.A * style.Color.A);
            AddGlyphs(text, start, style, color, size, outline);
        }

        AddGlyphs(text, start, style, style.Color, size, outline: 0);
    }

    private void AddGlyphs(ReadOnlySpan<char> text, Vector2 pen, in TextStyle style, Color color, int size, int outline)
    {
        var scale = style.Size / size;
        var previous = '\0';
        foreach (var letter in text)
        {
            pen.X += style.Font.Kerning(previous, letter, style.Size);
            // A blank has no page and adds no quad, but still moves the pen below.
            if (_glyphs.Get(style.Font, letter, size, outline) is { Page: not null } glyph)
            {
                var box = Rect.Between(pen + glyph.Box.Min * scale, pen + glyph.Box.Max * scale);
                Add(glyph.Page, Quad.Of(box), color, glyph.Area);
            }

            pen.X += style.Font.Advance(letter, style.Size);
            previous = letter;
        }
    }
}
