/*
 * Turns an atlas's JSON index into sprites. Each page entry becomes one AtlasPage, shared by the
 * sprites cut from it, and each sprite entry picks its page by position in the Pages array. Only
 * the index is read here; pictures are passed on as paths.
 */
using System.Text.Json;

namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>The index that the baker writes beside an atlas's pages.</summary>
internal sealed record AtlasIndex(AtlasIndex.Page[] Pages, AtlasIndex.Entry[] Sprites)
{
    private static string Folder => Path.Combine(App.AssetFolder, "art");

    public static bool Exists(string atlas) => File.Exists(PathOf(atlas));

    public static Sprite[] ReadSprites(string atlas)
    {
        // With no index the result is empty, so Sprites.Find ends in null instead of an exception.
        if (!Exists(atlas))
            return [];

        var index = JsonSerializer.Deserialize<AtlasIndex>(File.ReadAllBytes(PathOf(atlas)), JsonSerializerOptions.Web)!;
        var pages = Array.ConvertAll(index.Pages, page => new AtlasPage(
            atlas, Path.Combine(Folder, page.File), Path.Combine(Folder, page.HalfFile), page.Width, page.Height));
        return Array.ConvertAll(index.Sprites, entry => entry.ToSprite(pages[entry.Page]));
    }

    private static string PathOf(string atlas) => Path.Combine(Folder, $"{atlas}.json");

    internal sealed record Page(string File, string HalfFile, int Width, int Height);

    internal sealed record Entry(string Name, int Page, float[] Rect, float[] Size, float[] Pivot, float[] Border)
    {
        public Sprite ToSprite(AtlasPage page)
        {
            // Fractions let one area serve both the full and the half file: x 512 on a page 2048
            // wide gives 0.25.
            var area = new Rect(Rect[0] / page.Width, Rect[1] / page.Height, Rect[2] / page.Width, Rect[3] / page.Height);
            return new Sprite(Name, page, area, new Vector2(Size))
            {
                Pivot = new Vector2(Pivot),
                Border = new Border(Border[0], Border[1], Border[2], Border[3]),
            };
        }
    }
}
