/*
 * Draws the sprites of a folder, or of a single sheet, into one labelled PNG. Write reads and
 * filters them, Render turns each into a bitmap, and Draw works out every place first, since the
 * canvas size depends on them, and then paints. Draw also disposes the bitmaps it is given.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Skycoil.Baker.Art;

/// <summary>Lays sprites out in rows with their names, for an artist to look at.</summary>
public static class ContactSheet
{
    /// <summary>
    /// Where a row wraps; an entry wider than this gets a row to itself and the sheet grows to hold
    /// it.
    /// </summary>
    private const int Width = 1800;
    private const int Gap = 12;
    private const int LabelHeight = 20;
    private const float LabelSize = 14;
    private const float LongestSide = 860;

    private static readonly SKColor Paper = new(0x2b, 0x3a, 0x55);
    private static readonly SKColor Cell = new(0x34, 0x46, 0x64);

    /// <summary>Sprites with faults are left out of the picture, and reported after it is written.</summary>
    public static void Write(string source, string picture, string? only, float zoom)
    {
        // For a single file the atlas is still built from its folder, so shared pieces are found,
        // but only that sheet is read.
        var file = File.Exists(source) ? Path.GetFullPath(source) : null;
        var sprites = new AtlasSource(Path.GetDirectoryName(file) ?? source).ReadSprites(file);
        sprites.RemoveAll(sprite => only is not null && !Regex.IsMatch(sprite.Name, only));
        if (sprites.Count == 0)
            throw new BakeException($"{source}: there are no sprites to show");

        var faults = new Faults();
        using var sheet = Draw(faults.Map(sprites, sprite => Render(sprite, zoom)));
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(picture, png.ToArray());
        faults.ThrowIfAny();
    }

    private static Entry Render(SpriteSource sprite, float zoom)
    {
        var box = sprite.ViewBox;
        // The cap grows with a zoom above 1. A 1000 by 500 box at zoom 2 gets min(2, 860 * 2 /
        // 1000) = 1.72, so 1720 by 860 pixels; at zoom 0.5 it stays at 0.5.
        var scale = Math.Min(zoom, LongestSide * Math.Max(zoom, 1) / Math.Max(box.Width, box.Height));
        var size = new SKSizeI((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        // The label is the part after the first slash, so a sprite's name must contain one.
        return new Entry(sprite.Name.Split('/')[1], SpriteRenderer.Render(sprite, size));
    }

    private static SKBitmap Draw(List<Entry> entries)
    {
        using var font = new SKFont(LabelTypeface(), LabelSize);
        var places = new List<SKPoint>();
        var (x, y, right, bottom) = (Gap, Gap, Gap, Gap);
        foreach (var (label, bitmap) in entries)
        {
            var width = Math.Max(bitmap.Width, (int)font.MeasureText(label));
            // The first entry of a row never wraps, however wide. A new row starts at bottom,
            // which lies below the tallest entry so far.
            if (x > Gap && x + width + Gap > Width)
                (x, y) = (Gap, bottom);
            places.Add(new SKPoint(x, y));
            x += width + Gap;
            right = Math.Max(right, x);
            bottom = Math.Max(bottom, y + bitmap.Height + LabelHeight + Gap);
        }

        var sheet = new SKBitmap(right, bottom);
        using var canvas = new SKCanvas(sheet);
        using var cell = new SKPaint { Color = Cell };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var ((label, bitmap), place) in entries.Zip(places))
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawRect(place.X, place.Y, bitmap.Width, bitmap.Height, cell);
            canvas.DrawImage(image, place.X, place.Y, SKSamplingOptions.Default);
            // Text is placed by its baseline, so the label's height is added to the bitmap's lower
            // edge.
            canvas.DrawText(label, place.X, place.Y + bitmap.Height + LabelSize + 1, SKTextAlign.Left, font, ink);
            bitmap.Dispose();
        }

        return sheet;
    }

    private static SKTypeface LabelTypeface() =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "OpenSans-Regular.ttf"));

    private sealed record Entry(string Label, SKBitmap Bitmap);
}
