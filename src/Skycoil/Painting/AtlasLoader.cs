using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Skycoil.Painting;

/// <summary>Reads an atlas page, and makes the smaller copies that keep a shrunken sprite from sparkling.</summary>
internal static class AtlasLoader
{
    /// <summary>Any smaller, and neighbouring sprites would bleed into each other.</summary>
    public const int SmallestLevel = 2;

    private const int Channels = 4;

    /// <summary>May run on any thread.</summary>
    public static ImageResult[] Read(string file)
    {
        var levels = new ImageResult[SmallestLevel + 1];
        levels[0] = PngReader.Read(File.ReadAllBytes(file));
        for (var level = 1; level < levels.Length; level++)
            levels[level] = Halve(levels[level - 1]);
        return levels;
    }

    public static Texture2D Upload(GraphicsDevice device, ImageResult[] levels)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (level, image) in levels.Index())
            texture.SetData(level, null, image.Data, 0, image.Data.Length);
        return texture;
    }

    // Called only a few times, mostly at the start, so its loop would otherwise run unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ImageResult Halve(ImageResult image)
    {
        var (width, height, stride) = (image.Width / 2, image.Height / 2, image.Width * Channels);
        var half = new byte[width * height * Channels];
        for (var y = 0; y < height; y++)
        {
            var upper = image.Data.AsSpan(2 * y * stride, stride);
            var lower = image.Data.AsSpan((2 * y + 1) * stride, stride);
            var row = half.AsSpan(y * width * Channels, width * Channels);
            for (var i = 0; i < row.Length; i++)
            {
                var left = 2 * i - i % Channels;
                row[i] = (byte)((upper[left] + upper[left + Channels] + lower[left] + lower[left + Channels] + 2) / 4);
            }
        }

        return new ImageResult { Width = width, Height = height, Data = half };
    }
}
