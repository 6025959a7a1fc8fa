using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using StbImageSharp;

namespace Skycoil.Painting;

/// <summary>
/// The rows of a PNG as 8-bit RGBA, read from the top one at a time. The kind that the baker writes, 8-bit RGBA and
/// not interlaced, is inflated as it is read, with the runtime's own zlib, which is several times as fast as the
/// general decoder; so the picture is never whole in memory. Any other kind is left to that decoder, which reads it
/// whole.
/// </summary>
public sealed class PngRows : IDisposable
{
    public const int Channels = 4;

    private const int SignatureLength = 8;
    private const int HeaderLength = 13;
    private const int ChecksumLength = 4;
    private const byte BitDepth = 8;
    private const byte TrueColourWithAlpha = 6;

    /// <summary>Small enough for the heap of small objects.</summary>
    private const int FileBufferBytes = 64 * 1024;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream? _inflater;
    private readonly ImageResult? _whole;

    /// <summary>A row as stored, its filter first; and the row above it, already unfiltered.</summary>
    private readonly byte[] _filtered;

    private readonly byte[] _above;
    private int _row;

    private PngRows(ZLibStream inflater, int width, int height)
    {
        (_inflater, Width, Height) = (inflater, width, height);
        _filtered = new byte[Stride + 1];
        _above = new byte[Stride];
    }

    private PngRows(ImageResult whole)
    {
        (_whole, Width, Height) = (whole, whole.Width, whole.Height);
        _filtered = _above = [];
    }

    public int Width { get; }
    public int Height { get; }
    public int Stride => Width * Channels;

    /// <exception cref="IOException">The file can't be read.</exception>
    public static PngRows Open(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileBufferBytes);
        try
        {
            return TryStream(file) ?? ReadWhole(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The next row, into <paramref name="row"/>, which is <see cref="Stride"/> bytes long.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="EndOfStreamException">The file ends too soon.</exception>
    public void Read(Span<byte> row)
    {
        if (_row == Height)
            throw new InvalidOperationException("Every row has been read.");

        if (_whole is { } whole)
        {
            whole.Data.AsSpan(_row++ * Stride, Stride).CopyTo(row);
            return;
        }

        _inflater!.ReadExactly(_filtered);
        _filtered.AsSpan(1).CopyTo(row);
        Unfilter(_filtered[0], row, _row++ == 0 ? default : _above);
        row.CopyTo(_above);
    }

    public void Dispose() => _inflater?.Dispose();

    /// <summary>Null, with the file at its start again, for a kind that isn't the baker's.</summary>
    private static PngRows? TryStream(FileStream file)
    {
        Span<byte> start = stackalloc byte[SignatureLength];
        if (file.ReadAtLeast(start, SignatureLength, throwOnEndOfStream: false) < SignatureLength
            || !start.SequenceEqual(Signature))
        {
            return Rewound(file);
        }

        var (width, height) = (0, 0);
        Span<byte> header = stackalloc byte[HeaderLength];
        while (true)
        {
            var (length, kind) = Chunks.ReadHeader(file);
            if (kind == Chunks.Data)
            {
                return width > 0 && height > 0
                    ? new PngRows(new ZLibStream(new Chunks(file, length), CompressionMode.Decompress), width, height)
                    : Rewound(file);
            }

            if (kind == Chunks.End)
                return Rewound(file);
            if (kind != Chunks.Header || length != HeaderLength)
            {
                file.Seek(length + ChecksumLength, SeekOrigin.Current);
                continue;
            }

            file.ReadExactly(header);
            if (header[8] != BitDepth || header[9] != TrueColourWithAlpha || header[12] != 0)
                return Rewound(file);
            width = BinaryPrimitives.ReadInt32BigEndian(header);
            height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
            file.Seek(ChecksumLength, SeekOrigin.Current);
        }
    }

    private static PngRows? Rewound(FileStream file)
    {
        file.Position = 0;
        return null;
    }

    /// <summary>The general decoder, which says what is wrong with a damaged file.</summary>
    private static PngRows ReadWhole(FileStream file)
    {
        using (file)
        {
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return new PngRows(ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha));
        }
    }

    /// <param name="above">The row above, already unfiltered; empty for the first row, which has zeros above.</param>
    // Runs once for each row of a page, mostly at the start, when the loop would still be left unoptimised.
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

    /// <summary>The data of the consecutive IDAT chunks from the first one on, as one stream.</summary>
    private sealed class Chunks(Stream file, int first) : Stream
    {
        public const uint Header = 0x49484452;
        public const uint Data = 0x49444154;
        public const uint End = 0x49454E44;

        private int _left = first;
        private bool _ended;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>The length of a chunk's data, and its kind.</summary>
        public static (int Length, uint Kind) ReadHeader(Stream file)
        {
            Span<byte> header = stackalloc byte[8];
            file.ReadExactly(header);
            var length = BinaryPrimitives.ReadInt32BigEndian(header);
            return length >= 0
                ? (length, BinaryPrimitives.ReadUInt32BigEndian(header[4..]))
                : throw new InvalidDataException("A chunk of the PNG has a negative length.");
        }

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0 && !_ended)
            {
                file.Seek(ChecksumLength, SeekOrigin.Current);
                var (length, kind) = ReadHeader(file);
                (_left, _ended) = kind == Data ? (length, false) : (0, true);
            }

            if (_ended || buffer.IsEmpty)
                return 0;
            var read = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
            _left -= read;
            return read > 0 ? read : throw new EndOfStreamException("The PNG ends inside a chunk.");
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
