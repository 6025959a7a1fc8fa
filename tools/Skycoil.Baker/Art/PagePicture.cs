using SkiaSharp;

namespace Skycoil.Baker.Art;

/// <summary>The pixels of one atlas page.</summary>
public sealed class PagePicture : IDisposable
{
    // Baking is part of every clean build, so speed counts for more than the last few percent of size.
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    private readonly SKBitmap _pixels;

    public PagePicture(SKSizeI size)
    {
        _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _pixels.Erase(SKColors.Empty);
    }

    /// <summary>Repeats the sprite's edge pixels to fill the cell, so filtering never reads a neighbour.</summary>
    public void Draw(SKBitmap sprite, SKPointI corner, SKRectI cell)
    {
        var move = SKMatrix.CreateTranslation(corner.X, corner.Y);
        using var extruded = sprite.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, move);
        using var paint = new SKPaint { Shader = extruded, BlendMode = SKBlendMode.Src };
        using var canvas = new SKCanvas(_pixels);
        canvas.DrawRect(cell, paint);
    }

    public void Save(string fullPath, string halfPath)
    {
        var halfSize = _pixels.Info.WithSize(_pixels.Width / 2, _pixels.Height / 2);
        using var half = _pixels.Resize(halfSize, new SKSamplingOptions(SKFilterMode.Linear));
        SavePremultiplied(_pixels, fullPath);
        SavePremultiplied(half, halfPath);
    }

    public void Dispose() => _pixels.Dispose();

    private static void SavePremultiplied(SKBitmap bitmap, string path)
    {
        // Told that the pixels are straight, the encoder writes them as they are.
        using var raw = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels());
        using var png = raw.Encode(FastPng) ?? throw new BakeException($"{path}: the page could not be encoded");
        File.WriteAllBytes(path, png.ToArray());
    }
}
