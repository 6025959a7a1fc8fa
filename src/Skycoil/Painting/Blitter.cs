/*
 * Draws a texture over a rectangle of the current render target, and softens a target by
 * recursion. Blur copies the picture into a target of half its size, blurs that in turn, then
 * stretches it back over the picture with linear filtering. The intermediate targets are kept by
 * size for later calls until ReleaseBlurChain or Dispose frees them.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Skycoil.Painting;

/// <summary>Copies whole pictures, and blurs them by copying them smaller and back.</summary>
internal sealed class Blitter(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch _batch = new(device);
    private readonly Dictionary<(int Width, int Height), RenderTarget2D> _chain = [];

    /// <summary>
    /// Contents are preserved so that Painter can leave a target in mid-frame and come back to it.
    /// </summary>
    public static RenderTarget2D NewTarget(GraphicsDevice device, int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    /// <summary>Into the current target.</summary>
    public void Copy(Texture2D source, Xna.Rectangle area)
    {
        _batch.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        _batch.Draw(source, area, Xna.Color.White);
        _batch.End();
    }

    /// <summary>The picture is the current target before and after.</summary>
    public void Blur(RenderTarget2D picture, int halvings)
    {
        var size = (Width: picture.Width / 2, Height: picture.Height / 2);
        if (halvings <= 0 || size.Width == 0 || size.Height == 0)
            return;

        // Each level is smaller than the last, so none reads and writes the same target: 100 x 60
        // with two halvings goes to 50 x 30, 25 x 15 and back.
        if (!_chain.TryGetValue(size, out var half))
            _chain[size] = half = NewTarget(device, size.Width, size.Height);
        device.SetRenderTarget(half);
        Copy(picture, half.Bounds);
        Blur(half, halvings - 1);
        device.SetRenderTarget(picture);
        Copy(half, picture.Bounds);
    }

    public void ReleaseBlurChain()
    {
        foreach (var target in _chain.Values)
            target.Dispose();
        _chain.Clear();
    }

    public void Dispose()
    {
        ReleaseBlurChain();
        _batch.Dispose();
    }
}
