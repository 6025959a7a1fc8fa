using Skycoil.Painting;

namespace Skycoil.Journeys.Host;

public sealed class AtlasLoaderTests : IDisposable
{
    private const int Width = 7;
    private const int Height = 10;
    private const int Channels = 4;

    private readonly string _folder = Directory.CreateTempSubdirectory("skycoil-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Bands of four rows, so that the last is shorter and its half rounds down, and an odd width. Each pixel's colour
    /// channels are 10 y + x; a smaller copy's pixel is the rounded mean of four, which works out at 20 y + 2 x + 6 for
    /// the half and 40 y + 4 x + 17 for the quarter.
    /// </summary>
    [Fact]
    public void The_bands_of_a_page_make_up_the_page_and_its_smaller_copies()
    {
        var file = Path.Combine(_folder, "page.png");
        File.WriteAllBytes(file, PngRowsTests.Png(Width, Height, PngRowsTests.TrueColourWithAlpha,
            (x, y) => (byte)(10 * y + x)));
        using var rows = PngRows.Open(file);
        byte[][] levels = [new byte[Width * Height * Channels], new byte[3 * 5 * Channels], new byte[1 * 2 * Channels]];
        var covered = new[] { new int[Height], new int[5], new int[2] };

        foreach (var band in AtlasLoader.Bands(rows, bandBytes: 4 * Width * Channels))
        {
            var stride = band.Width * Channels;
            band.Pixels.AsSpan(0, band.Rows * stride).CopyTo(levels[band.Level].AsSpan(band.Top * stride));
            for (var row = band.Top; row < band.Top + band.Rows; row++)
                covered[band.Level][row]++;
        }

        Assert.All(covered, level => Assert.All(level, times => Assert.Equal(1, times)));
        Assert.Equal(Expected(Width, Height, (x, y) => 10 * y + x), levels[0]);
        Assert.Equal(Expected(3, 5, (x, y) => 20 * y + 2 * x + 6), levels[1]);
        Assert.Equal(Expected(1, 2, (x, y) => 40 * y + 4 * x + 17), levels[2]);
    }

    private static byte[] Expected(int width, int height, Func<int, int, int> value) =>
        [.. Enumerable.Range(0, width * height).SelectMany(at =>
        {
            var colour = (byte)value(at % width, at / width);
            return new[] { colour, colour, colour, byte.MaxValue };
        })];
}
