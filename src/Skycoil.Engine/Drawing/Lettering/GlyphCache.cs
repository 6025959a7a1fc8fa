namespace Skycoil.Engine.Drawing.Lettering;

/// <summary>Letters as pictures. They come in a few sizes only, so that text can pulse without filling pages.</summary>
internal sealed class GlyphCache
{
    /// <summary>Letters are placed between pixels, and stay crisp there only when drawn from a finer picture.</summary>
    private const float Oversampling = 1.4f;

    private const int BlankRim = 2;

    private static readonly int[] Sizes = [16, 22, 30, 42, 58, 80, 112, 156];

    private readonly Dictionary<(Font, char, int, int), Glyph> _glyphs = [];
    private GlyphPage? _page;

    public static int SizeFor(float shownPixels)
    {
        foreach (var size in Sizes)
        {
            if (size >= shownPixels * Oversampling)
                return size;
        }

        return Sizes[^1];
    }

    public Glyph Get(Font font, char letter, int size, int outline)
    {
        var key = (font, letter, size, outline);
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Make(font.Rasterize(letter, size, outline + BlankRim), outline);
        return glyph;
    }

    private Glyph Make(GlyphBitmap bitmap, int outline)
    {
        if (bitmap.Width == 0)
            return default;

        if (outline > 0)
            bitmap = bitmap.Thickened(outline);
        var area = _page?.TryAdd(bitmap) ?? (_page = new GlyphPage()).TryAdd(bitmap) ?? default;
        return new Glyph(_page, area, new Rect(bitmap.Left, bitmap.Top - bitmap.Height, bitmap.Width, bitmap.Height));
    }

    /// <summary>A blank has no page. The box is in pixels from the pen, y up.</summary>
    public readonly record struct Glyph(GlyphPage? Page, Rect Area, Rect Box);
}
