using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Skycoil.Baker.Art;

/// <summary>One sprite as its artist described it: a symbol, in one palette.</summary>
public sealed class SpriteSource
{
    /// <param name="sheets">Where ids and palettes are looked up, nearest first.</param>
    public SpriteSource(string atlas, XElement symbol, string? palette, IReadOnlyList<SvgSheet> sheets)
    {
        Symbol = symbol;
        Palette = palette;
        Sheets = sheets;
        var id = symbol.Attribute("id")?.Value ?? throw new BakeException($"{File}: a symbol has no id");
        Name = palette is null ? $"{atlas}/{id}" : $"{atlas}/{id}.{palette}";

        var box = Numbers("viewBox", 4) ?? throw Fault("it has no viewBox");
        ViewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        Scale = Numbers("data-scale", 1)?[0] ?? 1;
        Border = Numbers("data-border", 4) ?? [0, 0, 0, 0];
        if (ViewBox.Width <= 0 || ViewBox.Height <= 0 || Scale <= 0)
            throw Fault("its size and scale must be above zero");
        if (Border.Min() < 0 || Border[0] + Border[2] > ViewBox.Width || Border[1] + Border[3] > ViewBox.Height)
            throw Fault("its border does not fit inside it");
    }

    public string Name { get; }

    public XElement Symbol { get; }

    public string? Palette { get; }

    public IReadOnlyList<SvgSheet> Sheets { get; }

    public string File => Sheets[0].Path;

    /// <summary>In pixels of the virtual screen.</summary>
    public SKRect ViewBox { get; }

    /// <summary>Baked pixels to a screen pixel.</summary>
    public float Scale { get; }

    /// <summary>Left, top, right and bottom, in screen pixels.</summary>
    public float[] Border { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public SKPoint Pivot => ViewBox is { Left: 0, Top: 0 }
        ? new SKPoint(0.5f, 0.5f)
        : new SKPoint((0 - ViewBox.Left) / ViewBox.Width, ViewBox.Bottom / ViewBox.Height);

    public BakeException Fault(string message) => new($"{File}: sprite '{Name}': {message}");

    private float[]? Numbers(string attribute, int count)
    {
        if (Symbol.Attribute(attribute)?.Value is not { } text)
            return null;

        float[] numbers =
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : float.NaN),
        ];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault($"{attribute}=\"{text}\" should hold {count} number(s)");
    }
}
