using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Skycoil.Engine.Drawing.Pictures.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Skycoil.Painting;

/// <summary>
/// Reads atlas pages side by side on other threads, with the smaller copies that keep a shrunken sprite from
/// sparkling, and puts them on the GPU a band of rows at a time as the bands come. A page is never whole on the CPU:
/// pictures that size would lie in the garbage collector's heap for large objects long after they were uploaded,
/// since that heap is swept only in full collections, which a steady battle never needs.
/// </summary>
internal sealed class AtlasLoader
{
    /// <summary>Any smaller, and neighbouring sprites would bleed into each other.</summary>
    public const int SmallestLevel = 2;

    private const int Channels = PngRows.Channels;

    /// <summary>Of a band at full size: few enough for the heap of small objects, which is swept often.</summary>
    private const int BandBytes = 64 * 1024;

    /// <summary>A band's top row is a multiple of this, so that it halves evenly down to the smallest level.</summary>
    private const int RowsPerStep = 1 << SmallestLevel;

    /// <summary>Read but not yet uploaded, across all pages.</summary>
    private const int WaitingBands = 32;

    /// <summary>With no band, the sign that the page is done.</summary>
    private readonly BlockingCollection<(Page Page, Band? Band)> _bands = new(WaitingBands);
    private readonly CancellationTokenSource _abandoned = new();

    private AtlasLoader()
    {
    }

    /// <summary>Waits until each page is on the GPU. A page that can't be read has no picture, and is logged.</summary>
    public static Dictionary<Texture, Texture2D?> Load(GraphicsDevice device, IReadOnlyDictionary<Texture, string> files)
    {
        var loader = new AtlasLoader();
        var pages = files.Select(file => new Page(file.Key, file.Value)).ToList();
        foreach (var page in pages)
            Task.Run(() => loader.Read(page));
        try
        {
            for (var reading = pages.Count; reading > 0;)
            {
                if (loader._bands.Take() is (var page, { } band))
                    Upload(device, page, band);
                else
                    reading--;
            }
        }
        finally
        {
            // So that no reader waits for ever on a band that nobody will take.
            loader._abandoned.Cancel();
        }

        foreach (var page in pages.Where(page => page.Failure is not null))
        {
            Log.Error(page.Failure!);
            page.Picture?.Dispose();
            page.Picture = null;
        }

        return pages.ToDictionary(page => page.Texture, page => page.Picture);
    }

    /// <summary>
    /// A page's bands from the top, each followed by its smaller copies, which are made from it. Those of the full size
    /// hold about <paramref name="bandBytes"/>.
    /// </summary>
    public static IEnumerable<Band> Bands(PngRows rows, int bandBytes = BandBytes)
    {
        var bandRows = Math.Max(RowsPerStep, bandBytes / rows.Stride / RowsPerStep * RowsPerStep);
        var levels = new Band[SmallestLevel + 1];
        for (var top = 0; top < rows.Height; top += bandRows)
        {
            levels[0] = new Band(0, top, rows.Width, Math.Min(bandRows, rows.Height - top));
            for (var row = 0; row < levels[0].Rows; row++)
                rows.Read(levels[0].Pixels.AsSpan(row * rows.Stride, rows.Stride));
            for (var level = 1; level < levels.Length; level++)
                levels[level] = levels[level - 1].Halved();

            foreach (var level in levels)
            {
                if (level.Rows > 0 && level.Width > 0)
                    yield return level;
            }
        }
    }

    private static void Upload(GraphicsDevice device, Page page, Band band)
    {
        page.Picture ??= new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        var area = new Xna.Rectangle(0, band.Top, band.Width, band.Rows);
        page.Picture.SetData(band.Level, area, band.Pixels, 0, band.Width * band.Rows * Channels);
        ArrayPool<byte>.Shared.Return(band.Pixels);
    }

    /// <summary>On another thread.</summary>
    private void Read(Page page)
    {
        try
        {
            using var rows = PngRows.Open(page.File);
            (page.Width, page.Height) = (rows.Width, rows.Height);
            foreach (var band in Bands(rows))
                _bands.Add((page, band), _abandoned.Token);
        }
        catch (Exception failure)
        {
            page.Failure = failure;
        }

        try
        {
            _bands.Add((page, null), _abandoned.Token);
        }
        catch (OperationCanceledException)
        {
        }
    }

    private sealed class Page(Texture texture, string file)
    {
        public Texture Texture { get; } = texture;
        public string File { get; } = file;
        public int Width { get; set; }
        public int Height { get; set; }
        public Texture2D? Picture { get; set; }
        public Exception? Failure { get; set; }
    }

    /// <summary>Rows of one level of a page.</summary>
    public sealed class Band
    {
        public Band(int level, int top, int width, int rows)
        {
            (Level, Top, Width, Rows) = (level, top, width, rows);
            Pixels = ArrayPool<byte>.Shared.Rent(width * rows * Channels);
        }

        public int Level { get; }
        public int Top { get; }
        public int Width { get; }
        public int Rows { get; }

        /// <summary>Rented, and given back once uploaded; it may be longer than the rows.</summary>
        public byte[] Pixels { get; }

        /// <summary>The next level: each pixel the mean of four.</summary>
        // Called for every band of a page, mostly at the start, so its loop would otherwise run unoptimised.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Band Halved()
        {
            var half = new Band(Level + 1, Top / 2, Width / 2, Rows / 2);
            var (stride, halfStride) = (Width * Channels, half.Width * Channels);
            for (var y = 0; y < half.Rows; y++)
            {
                var upper = Pixels.AsSpan(2 * y * stride, stride);
                var lower = Pixels.AsSpan((2 * y + 1) * stride, stride);
                var row = half.Pixels.AsSpan(y * halfStride, halfStride);
                for (var i = 0; i < row.Length; i++)
                {
                    var left = 2 * i - i % Channels;
                    row[i] = (byte)((upper[left] + upper[left + Channels] + lower[left] + lower[left + Channels] + 2) / 4);
                }
            }

            return half;
        }
    }
}
