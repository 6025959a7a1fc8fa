/*
 * Checks two decisions of TextureCache on plain dictionaries and sets, with no pictures loaded:
 * which entries to drop and which files to read ahead. Each test mixes atlas pages with a glyph
 * page and a render texture, which both decisions must pass over.
 */
using Microsoft.Xna.Framework.Graphics;
using Skycoil.Painting;
using Texture = Skycoil.Engine.Drawing.Pictures.Texture;

namespace Skycoil.Journeys.Host;

public sealed class TextureCacheTests
{
    [Fact]
    public void Only_the_atlas_pages_that_nothing_refers_to_are_let_go()
    {
        var (left, referenced) = (Page("left"), Page("kept"));
        Texture[] made = [new GlyphPage(), new RenderTexture(4, 4)];
        var kept = new Dictionary<Texture, (Texture2D? Picture, long UsedInFrame)>
        {
            [left] = (null, 1),
            [referenced] = (null, 1),
            [made[0]] = (null, 1),
            [made[1]] = (null, 1),
        };

        // The call takes entries out of the dictionary that it is given, so the result and what
        // remains are both checked. Unreferenced glyph pages and render textures stay.
        var taken = TextureCache.TakeUnreferenced(kept, new HashSet<Texture> { referenced });

        Assert.Single(taken);
        Assert.Equal(new HashSet<Texture> { referenced, made[0], made[1] }, kept.Keys.ToHashSet());
    }

    [Fact]
    public void Only_the_referenced_atlas_pages_that_are_not_kept_are_read_ahead()
    {
        // Pages of atlases that the game ships, which have files to read.
        var (kept, unread) = (Shipped("title/backdrop"), Shipped("shop/gift"));
        var keeping = new Dictionary<Texture, (Texture2D? Picture, long UsedInFrame)> { [kept] = (null, 1) };
        var referenced = new HashSet<Texture> { kept, unread, new GlyphPage(), new RenderTexture(4, 4) };

        // Of four referenced textures one is already a key and two are no atlas pages, which
        // leaves one.
        var toRead = TextureCache.Unread(keeping, referenced);

        Assert.Equal(unread, Assert.Single(toRead).Key);
        Assert.Equal(((AtlasPage)unread).File, toRead[unread]);
    }

    private static Texture Shipped(string sprite) => Sprites.Get(sprite).Texture;

    private static AtlasPage Page(string atlas) => new(atlas, $"{atlas}.png", $"{atlas}.half.png", 4, 4);
}
