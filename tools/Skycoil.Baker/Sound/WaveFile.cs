/*
 * Writes channels of floats as an interleaved PCM file and reads back how long such a file plays.
 * Seconds relies on the layout that Write produces: a header of fixed size, then samples up to the
 * end of the file.
 */
using System.Runtime.InteropServices;
using Skycoil.Baker.Sound.Synthesis;

namespace Skycoil.Baker.Sound;

/// <summary>Writes 16-bit PCM with the plain 44-byte header.</summary>
internal static class WaveFile
{
    private const int HeaderSize = 44;
    private const int BytesPerSecondOffset = 28;
    private const int FormatSize = 16;
    private const short Pcm = 1;

    public static double Seconds(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        file.BaseStream.Position = BytesPerSecondOffset;
        // In stereo a second takes 44100 * 4 = 176400 bytes, so a file of 352844 bytes lasts 2
        // seconds.
        return (double)(file.BaseStream.Length - HeaderSize) / file.ReadInt32();
    }

    public static void Write(string path, float[][] channels)
    {
        // Channels need equal lengths, and samples within -1 to 1 to fit a short.
        var samples = new short[channels[0].Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            for (var i = 0; i < channels[channel].Length; i++)
                samples[i * channels.Length + channel] = (short)(channels[channel][i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var frameSize = (short)(channels.Length * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own field and the tag before it: 36 plus the data.
        file.Write(HeaderSize - 2 * sizeof(int) + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameSize);
        file.Write(frameSize);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
