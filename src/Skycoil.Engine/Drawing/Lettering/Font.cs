using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Skycoil.Engine.Drawing.Lettering;

/// <summary>A weight of the game's typeface. Its measures grow in proportion to the size, and need no display.</summary>
[SurvivesRuns]
public sealed class Font
{
    // Open Sans, in ems.
    private const float AscentShare = 1.069f;
    private const float DescentShare = 0.293f;
    private const float CapShare = 0.714f;

    /// <summary>The rasteriser measures in whole pixels, so it is asked at the size that the font was drawn at.</summary>
    private const float MeasuringSize = 2048f;

    private readonly Lazy<IFontSource> _source;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char, char), float> _kernings = [];

    private Font(string weight) => _source = new(() => Load(weight));

    public static Font Regular { get; } = new("Regular");
    public static Font Bold { get; } = new("Bold");
    public static Font ExtraBold { get; } = new("ExtraBold");

    /// <summary>From the baseline up to the top of the line.</summary>
    public static float Ascent(float size) => AscentShare * size;

    /// <summary>From the baseline down to the bottom of the line; positive.</summary>
    public static float Descent(float size) => DescentShare * size;

    public static float LineHeight(float size) => Ascent(size) + Descent(size);

    /// <summary>The height of a capital or a digit: what the eye centres.</summary>
    public static float CapHeight(float size) => CapShare * size;

    public bool Has(char letter) => GlyphId(letter) != 0;

    /// <summary>The width of one line.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        var previous = '\0';
        foreach (var letter in text)
        {
            width += Kerning(previous, letter, size) + Advance(letter, size);
            previous = letter;
        }

        return width;
    }

    public float Advance(char letter, float size)
    {
        if (!_advances.TryGetValue(letter, out var share))
        {
            _source.Value.GetGlyphMetrics(
                GlyphId(letter), LineHeight(MeasuringSize), out var advance, out _, out _, out _, out _);
            _advances[letter] = share = char.IsControl(letter) ? 0f : advance / MeasuringSize;
        }

        return share * size;
    }

    /// <summary>What is added to the gap between two letters.</summary>
    public float Kerning(char previous, char letter, float size)
    {
        if (!_kernings.TryGetValue((previous, letter), out var share))
        {
            var gap = _source.Value.GetGlyphKernAdvance(GlyphId(previous), GlyphId(letter), LineHeight(MeasuringSize));
            _kernings[(previous, letter)] = share = gap / MeasuringSize;
        }

        return share * size;
    }

    internal GlyphBitmap Rasterize(char letter, int size, int margin)
    {
        var (id, height) = (GlyphId(letter), LineHeight(size));
        _source.Value.GetGlyphMetrics(id, height, out _, out var left, out var top, out var right, out var bottom);
        if (right <= left || bottom <= top || char.IsControl(letter))
            return new GlyphBitmap(0, 0, 0, 0);

        var bitmap = new GlyphBitmap(left - margin, margin - top, right - left + 2 * margin, bottom - top + 2 * margin);
        _source.Value.RasterizeGlyphBitmap(
            id, height, bitmap.Coverage, margin * bitmap.Width + margin, right - left, bottom - top, bitmap.Width);
        return bitmap;
    }

    private int GlyphId(char letter) => _source.Value.GetGlyphId(letter) ?? 0;

    private static IFontSource Load(string weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(bytes);
    }
}
