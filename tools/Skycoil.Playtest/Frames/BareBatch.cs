/*
 * Draws the quads of the window's draw list through a SpriteBatch and presents the result. Paint
 * reads the device, letterbox and list anew at each call, and has Bounds turn each quad's corners
 * into a target and a source rectangle. Paint presents by itself, and Quads then holds the count
 * for that call alone.
 */
using Microsoft.Xna.Framework.Graphics;
using Skycoil.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Skycoil.Playtesting.Frames;

/// <summary>
/// The plainest way to draw the quads of the window's latest picture: one sprite batch straight into the window, each
/// quad as the rectangle around it, with nothing of the painter's own.
/// </summary>
internal sealed class BareBatch(DesktopWindow window) : IDisposable
{
    private readonly SpriteBatch _batch = new(window.Device);

    public int Quads { get; private set; }

    public void Paint()
    {
        var (device, box, list) = (window.Device, window.Letterbox, window.DrawList);
        var pixelsPerPoint = (float)box.Height / Screen.Height;
        device.SetRenderTarget(null);
        device.Viewport = new Viewport(device.PresentationParameters.Bounds);
        device.Clear(Xna.Color.Black);
        // Deferred keeps the order of the Draw calls, so later quads cover earlier ones as the
        // list has them.
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);

        var vertices = list.Vertices;
        Quads = 0;
        foreach (var command in list.Commands)
        {
            if (command.Kind != DrawCommandKind.Quads)
                continue;
            // A quad whose texture isn't found is neither drawn nor counted.
            if (window.Painter.Textures.Find(command.Texture) is not { } texture)
                continue;

            for (var quad = command.FirstQuad; quad < command.FirstQuad + command.Count; quad++)
            {
                var corners = vertices.Slice(quad * DrawList.VerticesPerQuad, DrawList.VerticesPerQuad);
                var (low, high) = Bounds(corners, static corner => corner.Position);
                var (from, to) = Bounds(corners, static corner => corner.TexturePoint);
                // The list's Y runs upwards and the window's downwards, so the high edge gives the
                // top: at 2 pixels per point and a screen height of 100, a quad from 10 to 30
                // starts 140 below the box's top and is 40 tall.
                var area = new Xna.Rectangle(
                    box.X + (int)(low.X * pixelsPerPoint), box.Y + (int)((Screen.Height - high.Y) * pixelsPerPoint),
                    (int)MathF.Ceiling((high.X - low.X) * pixelsPerPoint),
                    (int)MathF.Ceiling((high.Y - low.Y) * pixelsPerPoint));
                var texels = new Vector2(texture.Width, texture.Height);
                var (first, size) = (from * texels, (to - from) * texels);
                var source = new Xna.Rectangle(
                    (int)first.X, (int)first.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
                // One colour tints the whole sprite, so differing colours at the other corners are
                // lost.
                _batch.Draw(texture, area, source, new Xna.Color(corners[0].Color));
                Quads++;
            }
        }

        _batch.End();
        device.Present();
    }

    public void Dispose() => _batch.Dispose();

    private static (Vector2 Low, Vector2 High) Bounds(ReadOnlySpan<Vertex> corners, Func<Vertex, Vector2> point)
    {
        var (low, high) = (point(corners[0]), point(corners[0]));
        foreach (var corner in corners[1..])
            (low, high) = (Vector2.Min(low, point(corner)), Vector2.Max(high, point(corner)));
        return (low, high);
    }
}
