using Microsoft.Xna.Framework.Graphics;
using Texture = Skycoil.Engine.Drawing.Pictures.Texture;

namespace Skycoil.Painting;

/// <summary>Keeps the engine's textures on the GPU from their first use until they have long gone unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int KeptFrames = 20_000;

    private readonly Dictionary<Texture, (Texture2D? Picture, long UsedInFrame)> _kept = [];
    private readonly Dictionary<Texture, string> _reading = [];
    private readonly Texture2D _white = White(device);
    private long _frame;

    /// <summary>Brings up to date all that the list uses. New atlas pages are read side by side.</summary>
    public void Prepare(DrawList list)
    {
        _frame++;
        foreach (var command in list.Commands)
        {
            if (command.Texture is { } texture)
                _kept[texture] = (Refresh(texture, list.PixelScale), _frame);
        }

        if (_reading.Count > 0)
        {
            foreach (var (page, picture) in AtlasLoader.Load(device, _reading))
                _kept[page] = (picture, _frame);
            _reading.Clear();
        }

        foreach (var (texture, (picture, usedInFrame)) in _kept)
        {
            if (_frame - usedInFrame > KeptFrames && _kept.Remove(texture))
                picture?.Dispose();
        }
    }

    /// <summary>White for no texture; null for an atlas that is not to be had.</summary>
    public Texture2D? Find(Texture? texture) => texture is null ? _white : _kept[texture].Picture;

    public RenderTarget2D Target(RenderTexture texture) => (RenderTarget2D)_kept[texture].Picture!;

    public void Dispose()
    {
        foreach (var (picture, _) in _kept.Values)
            picture?.Dispose();
        _white.Dispose();
    }

    private Texture2D? Refresh(Texture texture, float pixelScale)
    {
        var known = _kept.TryGetValue(texture, out var kept);
        if (!known && texture is AtlasPage { File: { } file })
            _reading[texture] = file;

        return texture switch
        {
            GlyphPage page => RefreshGlyphs(page, kept.Picture),
            RenderTexture => RefreshTarget(texture, kept.Picture, pixelScale),
            _ => kept.Picture,
        };
    }

    private Texture2D RefreshGlyphs(GlyphPage page, Texture2D? picture)
    {
        var changed = page.TakeChangedRows();
        if ((picture is null ? Range.All : changed) is not { } rows)
            return picture!;

        picture ??= new Texture2D(device, page.Width, page.Height);
        var (top, count) = rows.GetOffsetAndLength(page.Height);
        picture.SetData(0, new(0, top, page.Width, count), page.Pixels, top * page.Width, count * page.Width);
        return picture;
    }

    private Texture2D RefreshTarget(Texture texture, Texture2D? picture, float pixelScale)
    {
        var width = (int)MathF.Ceiling(texture.Width * pixelScale);
        var height = (int)MathF.Ceiling(texture.Height * pixelScale);
        if (picture?.Width == width && picture.Height == height)
            return picture;

        picture?.Dispose();
        return Blitter.NewTarget(device, width, height);
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
        return white;
    }
}
