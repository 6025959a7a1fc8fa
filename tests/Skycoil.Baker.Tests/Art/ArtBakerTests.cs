/*
 * Bakes small SVG sheets written to a temporary folder and checks the atlases that come out, both
 * their JSON index and the pixels of their pages. A test writes its sources with Sheet, runs Bake,
 * then reads the results back from disk through Sprite and Pixel. The folder directly under "art"
 * names the atlas, so "ui/a.svg" ends up in ui.json and ui.0.png.
 */
using System.Text.Json;
using SkiaSharp;
using Skycoil.Baker.Art;

namespace Skycoil.Baker.Tests.Art;

public sealed class ArtBakerTests : IDisposable
{
    /// <summary>
    /// The tag is left open, so whoever uses it must add the remaining attributes and the closing
    /// "/&gt;". The square runs from -4 to 4 and so just fills a viewBox of "-4 -4 8 8".
    /// </summary>
    const string Square = """<rect x="-4" y="-4" width="8" height="8" """;

    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("skycoil-baker-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_index_gives_drawn_size_pivot_and_border()
    {
        Sheet("ui/a.svg", """
            <symbol id="flag" viewBox="-10 -30 40 40" data-scale="0.5"/>
            <symbol id="panel" viewBox="0 0 31 20" data-border="1 2 3 4"/>
            """);
        Bake();

        var (flag, panel) = (Sprite("ui/flag"), Sprite("ui/panel"));
        // The drawing is 40 wide and its scale 0.5, so it takes 20 pixels on the page, while Size
        // keeps the 40 of the viewBox.
        Assert.Equal([20, 20], flag.Rect[2..]);
        Assert.Equal([40f, 40f], flag.Size);
        // The pivot is where the viewBox has its origin, measured from the lower left: 10 of 40
        // from the left, and 40 - 30 = 10 of 40 from the bottom.
        Assert.Equal([0.25f, 0.25f], flag.Pivot);
        Assert.Equal([31f, 20f], panel.Size);
        // A viewBox that begins at 0 0 gets its pivot in the middle, not in the corner where its
        // origin lies.
        Assert.Equal([0.5f, 0.5f], panel.Pivot);
        Assert.Equal([1f, 2f, 3f, 4f], panel.Border);
    }

    /// <summary>
    /// Colours are alpha first. The red palette overrides --main, the empty one leaves the root's
    /// blue, and "borrowed" sets green on its use element, which must carry through gem, stone and
    /// both gradients. Nothing defines --other, so its fallback of 1, 2, 3 gives 010203.
    /// </summary>
    [Theory]
    [InlineData("ui/gem.red", "#ffff0000")]
    [InlineData("ui/gem.plain", "#ff0000ff")]
    [InlineData("ui/borrowed", "#ff00ff00")]
    [InlineData("ui/fallback", "#ff010203")]
    [InlineData("ui/nearest", "#ffffff00")]
    public void Variables_and_pieces_resolve_through_shared_files(string name, string colour)
    {
        Sheet("_house.svg", $$"""
            <style>:root { --main: #00f } .plain { } .red { --main: #f00 }</style>
            <linearGradient id="base"><stop stop-color="var(--main)"/><stop stop-color="var(--main)"/></linearGradient>
            <linearGradient id="shade" href="#base"/>
            {{Square}} id="stone" fill="url(#shade)"/>
            {{Square}} id="badge" fill="#000"/>
            """);
        // A second "badge", yellow where the house's is black: the piece in the atlas's own folder
        // must win.
        Sheet("ui/_pieces.svg", $"""{Square} id="badge" fill="#ff0"/>""");
        Sheet("ui/a.svg", $"""
            <symbol id="gem" viewBox="-4 -4 8 8" data-palettes="plain red"><use href="#stone"/></symbol>
            <symbol id="borrowed" viewBox="0 0 8 8"><use href="#gem" x="4" y="4" style="--main: #0f0"/></symbol>
            <symbol id="fallback" viewBox="-4 -4 8 8">{Square} fill="var(--other, rgb(1, 2, 3))"/></symbol>
            <symbol id="nearest" viewBox="-4 -4 8 8" style="--sign: #badge"><use href="var(--sign)"/></symbol>
            """);
        Bake();

        var rect = Sprite(name).Rect;
        Assert.Equal(colour, Pixel("ui.0.png", rect[0] + 6, rect[1] + 6).ToString());
    }

    [Fact]
    public void Pages_are_premultiplied_and_edges_are_extruded_at_both_sizes()
    {
        Sheet("ui/a.svg", $"""
            <symbol id="veil" viewBox="-4 -4 8 8">{Square} fill="#fff" opacity="0.4"/></symbol>
            <symbol id="ink" viewBox="-4 -4 8 8">{Square} fill="#00f"/></symbol>
            """);
        Bake();

        // White at an opacity of 0.4 is stored as 255 * 0.4 = 102 = 0x66 in all four channels;
        // unpremultiplied, its colour would still be ff.
        foreach (var (name, colour) in new[] { ("ui/veil", 0x66666666u), ("ui/ink", 0xff0000ffu) })
        {
            var rect = Sprite(name).Rect;
            Assert.Equal(colour, Pixel("ui.0.png", rect[0] - 1, rect[1] - 1));
            // The first pixel past the lower right corner at half size: a sprite at 2 with a width
            // of 8 covers 1 to 4 there, and (2 + 8) / 2 = 5.
            Assert.Equal(colour, Pixel("ui.0.half.png", (rect[0] + rect[2]) / 2, (rect[1] + rect[3]) / 2));
        }
    }

    [Fact]
    public void Only_changed_atlases_are_baked_again_and_deleted_ones_disappear()
    {
        foreach (var atlas in new[] { "same", "changed", "deleted" })
            Sheet($"{atlas}/a.svg", """<symbol id="dot" viewBox="0 0 8 8"/>""");
        Bake();
        // A mark that another bake of this atlas would overwrite.
        File.WriteAllText(Baked("same.json"), "untouched");

        // An added file that draws nothing is change enough. The stale index isn't JSON, so Sprite
        // can read it below only if it was written anew.
        Sheet("changed/_pieces.svg", "");
        File.WriteAllText(Baked("changed.json"), "stale");
        Directory.Delete(Path.Combine(root, "art", "deleted"), recursive: true);
        Bake();

        Assert.Equal("untouched", File.ReadAllText(Baked("same.json")));
        Assert.Equal([8f, 8f], Sprite("changed/dot").Size);
        Assert.Empty(Directory.GetFiles(Baked(""), "deleted*"));
    }

    /// <summary>
    /// Each drawing is put inside the symbol "moth", which is why a use of #moth refers to itself.
    /// The last one closes that symbol and opens a "bat", an id that bats.svg has used already.
    /// </summary>
    [Theory]
    [InlineData("""<use href="#wing"/>""", "'wing'")]
    [InlineData("""<use href="#moth"/>""", "refers to itself")]
    [InlineData("""<path fill="var(--main)"/>""", "--main")]
    [InlineData("""<g class="teal"/>""", "'.teal'")]
    [InlineData("<text>Hi</text>", "<text>")]
    [InlineData("""</symbol><symbol id="bat" viewBox="0 0 8 8">""", "already taken")]
    public void A_fault_names_its_file_and_sprite(string drawing, string reason)
    {
        Sheet("foes/bats.svg", """<symbol id="bat" viewBox="0 0 8 8"/>""");
        Sheet("foes/moths.svg", $"""<symbol id="moth" viewBox="0 0 8 8">{drawing}</symbol>""");

        var message = Assert.Throws<BakeException>(Bake).Message;

        Assert.Contains("moths.svg: sprite 'foes/", message);
        Assert.Contains(reason, message);
    }

    void Sheet(string file, string content)
    {
        var path = Path.Combine(root, "art", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg">{content}</svg>""");
    }

    void Bake() => ArtBaker.Bake(Path.Combine(root, "art"), Baked(""));

    string Baked(string file) => Path.Combine(root, "baked", file);

    /// <summary>
    /// Reads the index afresh, so it shows the latest bake; Single throws if the name is missing or
    /// there twice.
    /// </summary>
    AtlasIndex.Sprite Sprite(string name)
    {
        var json = File.ReadAllText(Baked($"{name.Split('/')[0]}.json"));
        var index = JsonSerializer.Deserialize<AtlasIndex>(json, JsonSerializerOptions.Web)!;
        return index.Sprites.Single(sprite => sprite.Name == name);
    }

    /// <summary>The bytes as they stand in the file.</summary>
    SKColor Pixel(string page, int x, int y)
    {
        // Pages hold premultiplied bytes, which PNG doesn't record. Calling them unpremultiplied
        // keeps Skia from multiplying by alpha on loading or dividing it out in GetPixel.
        var straight = SKBitmap.DecodeBounds(Baked(page)).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(Baked(page), straight);
        return bitmap.GetPixel(x, y);
    }
}
