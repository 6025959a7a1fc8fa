/*
 * Checks PngRows, which gives out a picture one row at a time, against StbImageSharp, the general
 * decoder, and against small pictures with known pixels. PngRows opens files by path, so made or
 * damaged pictures are first written to a temporary folder, which goes when the test is disposed.
 * ReadAll joins the rows into one array for comparison. The Png builder also serves the atlas
 * loader's tests.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Skycoil.Painting;
using StbImageSharp;

namespace Skycoil.Journeys.Host;

public sealed class PngRowsTests : IDisposable
{
    public const byte TrueColourWithAlpha = 6;
    private const byte TrueColour = 2;

    private readonly string _folder = Directory.CreateTempSubdirectory("skycoil-").FullName;

    /// <summary>The baker chooses a filter for each row, so its pages hold every kind.</summary>
    public static TheoryData<string> BakedPages() => [.. HalfSizePages()];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(BakedPages))]
    public void A_baked_page_reads_as_the_general_decoder_reads_it(string page)
    {
        var expected = ImageResult.FromMemory(File.ReadAllBytes(page), ColorComponents.RedGreenBlueAlpha);

        using var rows = PngRows.Open(page);

        Assert.Equal((expected.Width, expected.Height), (rows.Width, rows.Height));
        // The lengths must agree too, so this also holds the stride to four bytes a pixel with no
        // padding.
        Assert.True(expected.Data.AsSpan().SequenceEqual(ReadAll(rows)), $"{Path.GetFileName(page)} reads differently.");
    }

    [Fact]
    public void A_damaged_page_is_refused_as_the_general_decoder_refuses_it()
    {
        var page = File.ReadAllBytes(HalfSizePages()[0]);
        var damaged = Write("damaged.png", page[..(page.Length / 2)]);

        Assert.ThrowsAny<Exception>(() =>
            ImageResult.FromMemory(File.ReadAllBytes(damaged), ColorComponents.RedGreenBlueAlpha));
        // Opening and reading stand in one lambda because the fault may show only once the rows
        // that the file lacks are asked for.
        Assert.ThrowsAny<Exception>(() =>
        {
            using var rows = PngRows.Open(damaged);
            ReadAll(rows);
        });
    }

    [Fact]
    public void A_picture_with_no_alpha_is_read_by_the_general_decoder_and_made_opaque()
    {
        var file = Write("opaque.png", Png(3, 2, TrueColour, (x, y) => (byte)(10 * y + x)));

        using var rows = PngRows.Open(file);

        Assert.Equal((3, 2), (rows.Width, rows.Height));
        // Three colour bytes went in for each pixel and four come out, the last one 255. The pixel
        // at x 2, y 1 has the value 10 * 1 + 2 = 12.
        Assert.Equal(
            [0, 0, 0, 255, 1, 1, 1, 255, 2, 2, 2, 255, 10, 10, 10, 255, 11, 11, 11, 255, 12, 12, 12, 255],
            ReadAll(rows));
    }

    /// <summary>
    /// A PNG with no filtering, whose data is split over two chunks. Each pixel's colour channels are
    /// <paramref name="value"/>, and its alpha is opaque.
    /// </summary>
    internal static byte[] Png(int width, int height, byte colourType, Func<int, int, byte> value)
    {
        var channels = colourType == TrueColourWithAlpha ? 4 : 3;
        var stored = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Each row starts with its filter type, and 0 means that the bytes stand as they are.
            // A 3 by 2 picture without alpha thus stores 2 * (1 + 3 * 3) = 20 bytes.
            stored.WriteByte(0);
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < channels; channel++)
                    stored.WriteByte(channel == 3 ? byte.MaxValue : value(x, y));
            }
        }

        var deflated = new MemoryStream();
        // The stream must be disposed before the bytes are taken, since only then is the end of
        // the compressed data written.
        using (var zlib = new ZLibStream(deflated, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(stored.ToArray());
        var data = deflated.ToArray();

        // The last three bytes stay zero: the standard compression and filter methods, and no
        // interlacing. The 8 is the bits per channel.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, colourType);

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        // The cut falls at any byte of the compressed data, so a reader has to join the chunks
        // before it inflates them.
        Chunk(file, "IDAT", data[..(data.Length / 2)]);
        Chunk(file, "IDAT", data[(data.Length / 2)..]);
        Chunk(file, "IEND", []);
        return file.ToArray();

        // Neither reader checks the checksums, so they are left as zeros.
        static void Chunk(Stream file, string kind, byte[] data)
        {
            var length = new byte[4];
            // The length counts the data alone, without the kind or the checksum.
            BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
            file.Write(length);
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            file.Write(data);
            file.Write(new byte[4]);
        }
    }

    private string Write(string name, byte[] contents)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, contents);
        return path;
    }

    private static byte[] ReadAll(PngRows rows)
    {
        var pixels = new byte[rows.Height * rows.Stride];
        // Read takes no row number: each call gives the next row, so the rows must be asked for
        // from the top down, once each.
        for (var y = 0; y < rows.Height; y++)
            rows.Read(pixels.AsSpan(y * rows.Stride, rows.Stride));
        return pixels;
    }

    private static string[] HalfSizePages() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "art"), "*.half.png").Order()];
}
