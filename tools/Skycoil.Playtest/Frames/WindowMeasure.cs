using System.Diagnostics;
using System.Globalization;
using Skycoil.Running;
using Skycoil.Sound;
using Skycoil.Windowing;

namespace Skycoil.Playtesting.Frames;

/// <summary>
/// The busiest battle in a real window: a whole frame against a bare sprite batch of the same quads, the draw calls,
/// the memory, and how much of a core the game takes while it waits without focus or minimised. It runs in a process
/// of its own, so that the memory and the time are the game's, and not also those of the measures before it.
/// </summary>
internal static class WindowMeasure
{
    private const int Frames = 300;
    private const double WarmingSeconds = 20;
    private const long Megabyte = 1 << 20;

    /// <summary>
    /// Of the whole process, at the high tier that a machine of more than 2 GB gets. Its full-size atlas pages of the
    /// busiest battle hold about 95 MB with their smaller copies, 70 MB more than the half-size ones; on a real GPU they
    /// lie in its own memory, but the software renderer of a virtual display keeps them in the process. The rest of the
    /// game comes to about 240 MB either way. So this is what the half-size game was held to, 300 MB, and those 70 MB:
    /// under a fifth of the smallest machine that gets the high tier.
    /// </summary>
    private const double MostResidentMegabytes = 370;

    /// <summary>Seconds for each state of the window that is looked at, and for the loop to enter it.</summary>
    private const double IdleSeconds = 3;

    private const double EnteringSeconds = 1;

    public static IEnumerable<Figure> Run(TextWriter output)
    {
        List<Figure> figures = [];
        using var process = Process.Start(ToolProcess.StartInfo(FramesCommand.Verb, FramesCommand.WindowOption))!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Figure.Read(line) is { } figure)
                figures.Add(figure);
            else
                output.WriteLine(line);
        }

        process.WaitForExit();
        return process.ExitCode == 0
            ? figures
            : throw new PlaytestException($"The measure in a window failed with exit code {process.ExitCode}.");
    }

    /// <summary>What the started process does.</summary>
    public static int RunHere(TextWriter output)
    {
        foreach (var figure in Measure(output))
            output.WriteLine(figure.Written);
        return 0;
    }

    private static IEnumerable<Figure> Measure(TextWriter output)
    {
        using var battle = BusiestBattle.Start(watch: true);
        battle.Settle(WarmingSeconds);
        var window = battle.Game.Window;
        using var bare = new BareBatch(window);

        var mostDrawCalls = 0;
        var whole = FrameTimes.Of(Frames, () =>
        {
            battle.Step();
            window.TakeEvents();
            window.Paint();
            window.Present();
            mostDrawCalls = Math.Max(mostDrawCalls, window.Painter.DrawCalls);
        });
        var batch = FrameTimes.Of(Frames, bare.Paint);
        battle.Game.ThrowIfErrors();
        var resident = Process.GetCurrentProcess().WorkingSet64;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window: whole frame median {SimulationMeasure.Milliseconds(whole.Median)}, bare sprite batch of "
            + $"{bare.Quads} quads {SimulationMeasure.Milliseconds(batch.Median)}"));

        yield return new("whole frame in the window / bare sprite batch", whole.Median / batch.Median, 2, "×");
        yield return new("draw calls in a frame, at most", mostDrawCalls, 30);
        yield return new("resident memory in the busiest battle", (double)resident / Megabyte, MostResidentMegabytes, " MB");

        foreach (var figure in Idling(battle, output))
            yield return figure;
    }

    /// <summary>The real loop, told by the window's own events that it has lost the focus or been minimised.</summary>
    private static IEnumerable<Figure> Idling(BusiestBattle battle, TextWriter output)
    {
        var shares = new Dictionary<string, double>();
        var watcher = new Thread(() =>
        {
            shares["playing"] = CoreShare(null);
            shares["without focus"] = CoreShare(SdlEvent.WindowChanges.FocusLost);
            Push(SdlEvent.WindowChanges.FocusGained);
            shares["minimised"] = CoreShare(SdlEvent.WindowChanges.Minimized);
            Push(SdlEvent.WindowChanges.Restored);
            DesktopWindow.RequestClose();
        })
        { IsBackground = true };

        using var sound = new SoundOutput();
        watcher.Start();
        new LivePlay(battle.Game.Window, sound, battle.Game.Loop).RunUntilClosed();
        watcher.Join();

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"share of a core: {string.Join(", ", shares.Select(share => $"{share.Key} {share.Value:0.###}"))}"));
        yield return new("share of a core without focus", shares["without focus"], 0.1);
        yield return new("share of a core minimised", shares["minimised"], 0.1);
    }

    private static double CoreShare(SdlEvent.WindowChanges? change)
    {
        if (change is { } given)
            Push(given);
        Thread.Sleep(TimeSpan.FromSeconds(EnteringSeconds));

        var process = Process.GetCurrentProcess();
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
    }

    private static void Push(SdlEvent.WindowChanges change) =>
        Sdl.PushEvent(new SdlEvent { Kind = SdlEvent.Kinds.Window, WindowChange = change });
}
