using System.Runtime.InteropServices;

namespace Skycoil.Engine.Audio.Mixing;

/// <summary>A clip's samples at <see cref="Mixdown.Rate"/>: one channel, or two interleaved.</summary>
public sealed class Recording(short[] samples, int channels)
{
    private const int ChannelsOffset = 22;
    private const int HeaderSize = 44;
    private const float FullScale = 32768;

    public int Frames { get; } = samples.Length / channels;

    /// <summary>Reads a wave file as the baker writes them.</summary>
    public static Recording Read(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderSize];
        file.ReadExactly(header);
        if (!header.StartsWith("RIFF"u8) || header[ChannelsOffset] is not (1 or 2))
            throw new IOException($"{path} is not a baked sound.");

        var samples = new short[(file.Length - HeaderSize) / sizeof(short)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Recording(samples, header[ChannelsOffset]);
    }

    /// <summary>Left and right, between two frames. After the last frame comes the first.</summary>
    internal Vector2 At(double position)
    {
        var frame = (int)position;
        var next = frame + 1 < Frames ? frame + 1 : 0;
        return Vector2.Lerp(Frame(frame), Frame(next), (float)(position - frame)) / FullScale;
    }

    private Vector2 Frame(int index) => new(samples[index * channels], samples[index * channels + channels - 1]);
}
