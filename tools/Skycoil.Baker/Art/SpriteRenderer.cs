using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Skycoil.Baker.Art;

public static class SpriteRenderer
{
    /// <summary>Draws the sprite so that it fills a premultiplied bitmap of the given size.</summary>
    public static SKBitmap Render(SpriteSource sprite, SKSizeI size)
    {
        var document = SpriteFlattener.Flatten(sprite).ToString(SaveOptions.DisableFormatting);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(document);
        }
        catch (Exception fault)
        {
            // The SVG library has no exception type of its own for a malformed value.
            throw sprite.Fault(fault.Message);
        }

        var picture = svg.Picture ?? throw sprite.Fault("it could not be drawn");
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
