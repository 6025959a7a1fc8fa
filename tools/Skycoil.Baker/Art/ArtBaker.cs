/*
 * Bakes each subfolder of the art folder into PNG pages and a JSON index. Bake hands the cache
 * each atlas's source files and a callback to BakeAtlas, which renders the sprites, packs their
 * padded boxes, draws the pages and returns the names of the files it wrote. Faults are gathered
 * per sprite and per atlas and thrown together at the end of each stage.
 */
using SkiaSharp;

namespace Skycoil.Baker.Art;

/// <summary>Turns each folder of SVG sheets into an atlas: an index, and pages at full and half size.</summary>
public static class ArtBaker
{
    /// <summary>Pixels round each sprite; one of them is left at half size.</summary>
    private const int Padding = 2;

    /// <summary>
    /// 4096 - 2 * 2 = 4092, the longest side that still fits on a page with its padding.
    /// </summary>
    private const int LongestSprite = PageLayout.LongestSide - 2 * Padding;

    public static void Bake(string artFolder, string outputFolder)
    {
        var atlases = Directory.GetDirectories(artFolder).Select(folder => new AtlasSource(folder)).ToList();
        var cache = new BakeCache(outputFolder);
        cache.KeepOnly(atlases.Select(atlas => atlas.Name));

        var faults = new Faults();
        faults.ForEach(atlases, atlas => cache.Refresh(atlas.Name, atlas.Files, () => BakeAtlas(atlas, outputFolder)));
        faults.ThrowIfAny();
    }

    private static List<string> BakeAtlas(AtlasSource atlas, string folder)
    {
        var sprites = atlas.ReadSprites();
        var faults = new Faults();
        var bitmaps = faults.Map(sprites, sprite => SpriteRenderer.Render(sprite, PixelSize(sprite)));
        // Must come before packing: from here on, bitmaps and sprites are matched by index, so
        // none may be missing.
        faults.ThrowIfAny();

        var pages = new List<AtlasIndex.Page>();
        // Filled by index, because packing visits sprites out of order and the index file keeps
        // their reading order.
        var entries = new AtlasIndex.Sprite[sprites.Count];
        var cells = bitmaps.ConvertAll(bitmap => bitmap.Info.Size + new SKSizeI(2 * Padding, 2 * Padding));
        foreach (var (number, layout) in PageLayout.Pack(cells).Index())
        {
            using var picture = new PagePicture(layout.Size);
            foreach (var (index, cell) in layout.Places)
            {
                using var bitmap = bitmaps[index];
                // The cell includes the padding: a 10 by 6 sprite has a 14 by 10 cell and starts 2
                // pixels inside it.
                var rect = SKRectI.Inflate(cell, -Padding, -Padding);
                picture.Draw(bitmap, rect.Location, cell);
                entries[index] = Entry(sprites[index], number, rect);
            }

            var stem = $"{atlas.Name}.{number}";
            var page = new AtlasIndex.Page($"{stem}.png", $"{stem}.half.png", layout.Size.Width, layout.Size.Height);
            picture.Save(Path.Combine(folder, page.File), Path.Combine(folder, page.HalfFile));
            pages.Add(page);
        }

        var indexFile = $"{atlas.Name}.json";
        new AtlasIndex(pages, entries).Save(Path.Combine(folder, indexFile));
        return [indexFile, .. pages.SelectMany(page => new[] { page.File, page.HalfFile })];
    }

    /// <summary>Even, so that it lies on whole pixels at half size too; and never more than a page holds.</summary>
    private static SKSizeI PixelSize(SpriteSource sprite)
    {
        // A length of 25 at scale 1 gives 2 * ceiling(12.5) = 26.
        int Pixels(float length) => Math.Min(2 * (int)MathF.Ceiling(length * sprite.Scale / 2), LongestSprite);

        return new SKSizeI(Pixels(sprite.ViewBox.Width), Pixels(sprite.ViewBox.Height));
    }

    /// <summary>
    /// The size comes from the view box, so rounding or capping the pixels does not change how
    /// large the sprite is drawn.
    /// </summary>
    private static AtlasIndex.Sprite Entry(SpriteSource sprite, int page, SKRectI rect) => new(
        sprite.Name,
        page,
        Rect: [rect.Left, rect.Top, rect.Width, rect.Height],
        Size: [sprite.ViewBox.Width, sprite.ViewBox.Height],
        Pivot: [sprite.Pivot.X, sprite.Pivot.Y],
        sprite.Border);
}
