using Microsoft.Xna.Framework.Graphics;
using Texture = Skycoil.Engine.Drawing.Pictures.Texture;

namespace Skycoil.Painting;

/// <summary>
/// Keeps the engine's textures on the GPU from their first use until they have long gone unused, or until a scene swap
/// lets go of the atlas pages that no loaded scene refers to. Behind the loading screen it reads the pages that the
/// loaded scenes refer to, so that the first frame after it doesn't stop to read them.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int KeptFrames = 20_000;

    private readonly Dictionary<Texture, (Texture2D? Picture, long UsedInFrame)> _kept = [];
    private readonly Dictionary<Texture, string> _reading = [];
    private readonly GraphicsDevice _device;
    private readonly Texture2D _white;
    private long _frame;
    private bool _listening;

    public TextureCache(GraphicsDevice device)
    {
        _device = device;
        _white = White(device);
    }

    /// <summary>Brings up to date all that the list uses. New atlas pages are read side by side.</summary>
    public void Prepare(DrawList list)
    {
        // From the first painting on, so that a window whose making failed half way leaves no listener behind.
        if (!_listening)
        {
            Assets.Freeing += LetGo;
            Assets.Preparing += ReadAhead;
        }

        _listening = true;

        _frame++;
        foreach (var command in list.Commands)
        {
            if (command.Texture is { } texture)
                _kept[texture] = (Refresh(texture, list.PixelScale), _frame);
        }

        ReadWaiting();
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
        if (_listening)
        {
            Assets.Freeing -= LetGo;
            Assets.Preparing -= ReadAhead;
        }

        foreach (var (picture, _) in _kept.Values)
            picture?.Dispose();
        _white.Dispose();
    }

    /// <summary>
    /// Takes the atlas pages that nothing refers to out of what is kept, and gives their pictures. Such a page is read
    /// afresh when it is next drawn; glyph pages and render targets are made here, and stay.
    /// </summary>
    internal static List<Texture2D?> TakeUnreferenced(
        Dictionary<Texture, (Texture2D? Picture, long UsedInFrame)> kept, IReadOnlySet<Texture> referenced)
    {
        var taken = new List<Texture2D?>();
        foreach (var (texture, (picture, _)) in kept)
        {
            if (texture is AtlasPage && !referenced.Contains(texture) && kept.Remove(texture))
                taken.Add(picture);
        }

        return taken;
    }

    /// <summary>The atlas pages among the referenced that are not kept, with the files to read them from.</summary>
    internal static Dictionary<Texture, string> Unread(
        Dictionary<Texture, (Texture2D? Picture, long UsedInFrame)> kept, IReadOnlySet<Texture> referenced)
    {
        var unread = new Dictionary<Texture, string>();
        foreach (var texture in referenced)
        {
            if (texture is AtlasPage { File: { } file } && !kept.ContainsKey(texture))
                unread[texture] = file;
        }

        return unread;
    }

    /// <summary>Reads what the loaded scenes refer to while the loading screen still stands.</summary>
    private void ReadAhead(IReadOnlySet<Texture> referenced)
    {
        foreach (var (page, file) in Unread(_kept, referenced))
            _reading[page] = file;
        var count = _reading.Count;
        ReadWaiting();
        Log.Info($"{count} atlas pages that the loaded scenes refer to were read ahead.");
    }

    private void ReadWaiting()
    {
        if (_reading.Count == 0)
            return;

        foreach (var (page, picture) in AtlasLoader.Load(_device, _reading))
            _kept[page] = (picture, _frame);
        _reading.Clear();
    }

    private void LetGo(IReadOnlySet<Texture> referenced)
    {
        var freed = TakeUnreferenced(_kept, referenced);
        foreach (var picture in freed)
            picture?.Dispose();
        Log.Info($"{freed.Count} atlas pages that no loaded scene refers to were let go, {_kept.Count} textures are kept.");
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

        picture ??= new Texture2D(_device, page.Width, page.Height);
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
        return Blitter.NewTarget(_device, width, height);
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
        return white;
    }
}
