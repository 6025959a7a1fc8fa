using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using StbImageSharp;

namespace Skycoil.Painting;

/// <summary>
/// Reads the PNGs that the baker writes, 8-bit RGBA and not interlaced, with the runtime's own zlib, which inflates
/// several times as fast as the general decoder. Any other kind of PNG is left to that decoder.
/// </summary>
public static class PngReader
{
    private const int Channels = 4;
    private const int SignatureLength = 8;
    private const byte BitDepth = 8;
    private const byte TrueColourWithAlpha = 6;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static ImageResult Read(byte[] file) =>
        TryReadRgba(file) ?? ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);

    /// <summary>A damaged file is left to the general decoder too, which says what is wrong with it.</summary>
    private static ImageResult? TryReadRgba(byte[] file)
    {
        try
        {
            return ReadRgba(file);
        }
        catch (Exception damage) when (damage is ArgumentException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    private static ImageResult? ReadRgba(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            return null;

        var (width, height) = (0, 0);
        using var compressed = new MemoryStream();
        for (var at = SignatureLength; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var kind = file.AsSpan(at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (kind.SequenceEqual("IHDR"u8))
            {
                if (data[8] != BitDepth || data[9] != TrueColourWithAlpha || data[12] != 0)
                    return null;
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
            }
            else if (kind.SequenceEqual("IDAT"u8))
            {
                compressed.Write(data);
            }
            else if (kind.SequenceEqual("IEND"u8))
            {
                break;
            }

            // The length, the kind, the data and the checksum.
            at += 12 + length;
        }

        if (width <= 0 || height <= 0)
            return null;

        var stride = width * Channels;
        var filtered = new byte[height * (stride + 1)];
        compressed.Position = 0;
        using (var inflater = new ZLibStream(compressed, CompressionMode.Decompress))
            inflater.ReadExactly(filtered);

        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * stride, stride);
            filtered.AsSpan(y * (stride + 1) + 1, stride).CopyTo(row);
            Unfilter(filtered[y * (stride + 1)], row, y == 0 ? default : pixels.AsSpan((y - 1) * stride, stride));
        }

        return new ImageResult
        {
            Width = width,
            Height = height,
            SourceComp = ColorComponents.RedGreenBlueAlpha,
            Comp = ColorComponents.RedGreenBlueAlpha,
            Data = pixels,
        };
    }

    /// <param name="above">The row above, already unfiltered; empty for the first row, which has zeros above.</param>
    // Runs once for each row of a page at the start, when the loop would still be left unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 1:
                for (var i = Channels; i < row.Length; i++)
                    row[i] += row[i - Channels];
                break;
            case 2 when !above.IsEmpty:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                {
                    var left = i >= Channels ? row[i - Channels] : 0;
                    row[i] += (byte)((left + (above.IsEmpty ? 0 : above[i])) >> 1);
                }

                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    var left = i >= Channels ? row[i - Channels] : 0;
                    var up = above.IsEmpty ? 0 : above[i];
                    var upLeft = i >= Channels && !above.IsEmpty ? above[i - Channels] : 0;
                    row[i] += Paeth(left, up, upLeft);
                }

                break;
        }
    }

    private static byte Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }
}
