using System.Diagnostics;
using Skycoil.Content;
using Skycoil.Running;
using Skycoil.Windowing;

namespace Skycoil.Playtesting.Frames;

/// <summary>
/// How long a fresh process takes to show the game's first picture on an empty save, against one that shows an empty
/// window. Each start is a process of this tool, told which of the two to show; it says so when the picture is up.
/// </summary>
internal static class FirstPicture
{
    public const string Shown = "shown";
    private const int OpeningFrames = 2;
    private const double FrameTime = 1 / 60.0;
    private const int Starts = 3;

    public enum Kind
    {
        Game,
        EmptyWindow,
    }

    public static Figure Measure(TextWriter output)
    {
        List<double> game = [], empty = [];
        for (var start = 0; start < Starts; start++)
        {
            empty.Add(Time(Kind.EmptyWindow));
            game.Add(Time(Kind.Game));
        }

        var (gameSeconds, emptySeconds) = (Middle(game), Middle(empty));
        output.WriteLine($"first picture: game {SimulationMeasure.Milliseconds(gameSeconds)}, "
            + $"empty window {SimulationMeasure.Milliseconds(emptySeconds)}");
        return new("first picture / an empty window's", gameSeconds / emptySeconds, 3, "×");

        static double Middle(List<double> values) => values.Order().ElementAt(values.Count / 2);
    }

    /// <summary>What a started process does: starts as the game does, shows its picture, says so, and closes.</summary>
    public static int Show(Kind kind)
    {
        using var window = new DesktopWindow(new PlaytestOptions().Height);
        window.Show();
        if (kind == Kind.EmptyWindow)
        {
            window.Present();
            Console.WriteLine(Shown);
            return 0;
        }

        var root = Directory.CreateTempSubdirectory("skycoil-").FullName;
        try
        {
            var start = StartScenes.All[0];
            using (var folder = new DataFolder(root, start.Subfolder))
            using (var run = new GameRun(start, folder, new RunOptions()))
            {
                // One frame builds the first scene, and the next opens it.
                for (var frame = 0; frame < OpeningFrames; frame++)
                {
                    run.Loop.Step(FrameTime);
                    window.Paint();
                    window.Present();
                }

                Console.WriteLine(Shown);
            }

            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static double Time(Kind kind)
    {
        var start = ToolProcess.StartInfo(FramesCommand.Verb, FramesCommand.FirstPictureOption, kind.ToString());
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line && line != Shown)
        {
        }

        var seconds = clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return process.ExitCode == 0
            ? seconds
            : throw new PlaytestException($"A start to show the {kind} failed with exit code {process.ExitCode}.");
    }
}
