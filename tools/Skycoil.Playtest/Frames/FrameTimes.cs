using System.Diagnostics;

namespace Skycoil.Playtesting.Frames;

/// <summary>How long each of a run of frames took, what they allocated, and the full collections among them.</summary>
internal sealed class FrameTimes
{
    private readonly double[] _seconds;

    private FrameTimes(double[] seconds, long bytes, int fullCollections)
    {
        _seconds = seconds;
        Array.Sort(_seconds);
        BytesPerFrame = (double)bytes / seconds.Length;
        FullCollections = fullCollections;
    }

    public double Median => Percentile(50);
    public double BytesPerFrame { get; }
    public int FullCollections { get; }

    /// <summary>Starts from a clean heap, so that a collection owed to what came before isn't counted.</summary>
    public static FrameTimes Of(int frames, Action frame)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var seconds = new double[frames];
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            seconds[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        return new(seconds, GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
    }

    /// <summary>The nearest rank.</summary>
    public double Percentile(double percent) =>
        _seconds[Math.Clamp((int)Math.Ceiling(percent / 100 * _seconds.Length) - 1, 0, _seconds.Length - 1)];
}
