/*
 * Plays a draw list into an off-screen picture, which Present then copies into the window and
 * SavePicture writes as a PNG. Paint first brings textures and vertices up to date, then runs the
 * commands in order; a Target command decides where the clears, quads and blurs after it go. Since
 * the picture outlives both calls, it can be presented or saved again without painting.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Skycoil.Painting;

/// <summary>Carries out draw lists on the GPU, into a picture that stays until the next one.</summary>
internal sealed class Painter(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Half the depth the projection spans. A vertex's z carries the flash, from 0 for none to 1
    /// for full white, and has to stay inside this range or the quad is cut away.
    /// </summary>
    private const float DepthRange = 2f;

    private readonly TextureCache _textures = new(device);
    private readonly QuadBuffer _quads = new(device);
    private readonly Blitter _blitter = new(device);
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // The bias keeps the sharp picture down to half size, which plain filtering still shows without sparkle.
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = AtlasLoader.SmallestLevel,
        MipMapLevelOfDetailBias = -0.6f,
    };

    // The flash is white fog whose thickness is a vertex's z. So it needs no shader of ours, and breaks no batch.
    private readonly BasicEffect _effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        FogEnabled = true,
        FogColor = Xna.Vector3.One,
        FogStart = 0f,
        FogEnd = -1f,
    };

    private RenderTarget2D _picture = Blitter.NewTarget(device, 1, 1);

    /// <summary>That the latest picture took to paint and put into the window.</summary>
    public int DrawCalls { get; private set; }

    public TextureCache Textures => _textures;

    public void Paint(DrawList list, int width, int height)
    {
        // The blur targets were sized by halving the old picture, so they go with it; Blur makes
        // new ones as needed.
        if (_picture.Width != width || _picture.Height != height)
        {
            _picture.Dispose();
            _blitter.ReleaseBlurChain();
            _picture = Blitter.NewTarget(device, width, height);
        }

        // Has to come before the commands, because Find and Target look up only what has been
        // prepared.
        _textures.Prepare(list);
        _quads.Upload(list.Vertices);
        device.SetRenderTarget(_picture);
        device.Clear(Xna.Color.Black);

        var (target, size) = (_picture, Screen.Size);
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Target:
                    (target, size) = command.Texture is RenderTexture texture
                        ? (_textures.Target(texture), texture.Sprite.Size)
                        : (_picture, Screen.Size);
                    device.SetRenderTarget(target);
                    // The projection is set only here, so quads need a Target command before them.
                    // Y runs upwards from 0 at the bottom, in the target's own units, not pixels.
                    _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
                        0, size.X, 0, size.Y, -DepthRange, DepthRange);
                    break;
                case DrawCommandKind.Clear:
                    var (r, g, b, a) = command.Color;
                    // Colours are premultiplied by alpha, as BlendState.AlphaBlend expects.
                    device.Clear(new Xna.Color(r * a, g * a, b * a, a));
                    break;
                case DrawCommandKind.Quads:
                    DrawQuads(command, Scissor(command.Clip, size, target));
                    break;
                case DrawCommandKind.Blur:
                    // So that it looks the same in a window of any size.
                    _blitter.Blur(target, command.Count + (int)MathF.Round(MathF.Log2(list.PixelScale)));
                    break;
            }
        }

        // Unbinds the picture, so that Present can draw into the window and read the picture as a
        // texture.
        device.SetRenderTarget(null);
    }

    public void Present(Xna.Rectangle area)
    {
        // Covers the whole window, so that what lies outside the area is left black.
        device.Viewport = new Viewport(device.PresentationParameters.Bounds);
        device.Clear(Xna.Color.Black);
        _blitter.Copy(_picture, area);

        // The device counts from one presentation to the next.
        DrawCalls = (int)device.Metrics.DrawCount;
        device.Present();
    }

    public void SavePicture(Stream png) => _picture.SaveAsPng(png, _picture.Width, _picture.Height);

    public void Dispose()
    {
        _textures.Dispose();
        _quads.Dispose();
        _blitter.Dispose();
        _clipped.Dispose();
        _sampler.Dispose();
        _effect.Dispose();
        _picture.Dispose();
    }

    private void DrawQuads(in DrawCommand command, Xna.Rectangle scissor)
    {
        // An atlas page that couldn't be had leaves its quads undrawn, and the rest of the list
        // goes on.
        if (_textures.Find(command.Texture) is not { } texture)
            return;

        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipped;
        device.ScissorRectangle = scissor;
        device.SamplerStates[0] = texture.LevelCount > 1 ? _sampler : SamplerState.LinearClamp;
        _effect.Texture = texture;
        // Apply sends the texture and projection to the device, so it comes after they are set and
        // before the draw.
        _effect.CurrentTechnique.Passes[0].Apply();
        _quads.Draw(command.FirstQuad, command.Count);
    }

    private static Xna.Rectangle Scissor(Rect clip, Vector2 size, RenderTarget2D target)
    {
        // Turns a clip in the target's units, y up, into pixels, y down. With a size of 320 x 180
        // on a 640 x 360 target, a clip from (10, 20) to (110, 70) becomes x 20, y 360 - 140 =
        // 220, 200 wide and 100 high. Edges are rounded, not sizes, so clips that touch still meet
        // without a gap.
        var scale = new Vector2(target.Width, target.Height) / size;
        var (min, max) = (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));
        return new((int)min.X, target.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
