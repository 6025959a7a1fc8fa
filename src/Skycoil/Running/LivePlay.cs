using System.Diagnostics;
using System.Runtime.InteropServices;
using Skycoil.Sound;
using Skycoil.Windowing;

namespace Skycoil.Running;

/// <summary>Plays a run in a window, in real time.</summary>
internal sealed class LivePlay(DesktopWindow window, SoundOutput sound, GameLoop loop)
{
    /// <summary>Left for the display's own wait, so that a sleep never makes a frame miss its turn.</summary>
    private static readonly TimeSpan PacingSlack = TimeSpan.FromMilliseconds(2);

    /// <summary>One frame builds the first scene, and the next shows it.</summary>
    private const int OpeningFrames = 2;

    private readonly MemoryWatch _memory = new();

    /// <summary>Runs once the first picture is up, for work that need not keep the window empty.</summary>
    public Action? AfterFirstPicture { get; init; }

    public void RunUntilClosed()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);

        window.Show();
        var last = Stopwatch.GetTimestamp();
        var (frames, afterFirstPicture) = (0, AfterFirstPicture);
        while (!App.QuitRequested)
        {
            window.TakeEvents(wait: App.IsPaused);
            if (window.IsClosing)
                return;

            var now = Stopwatch.GetTimestamp();
            Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            window.Present();
            if (afterFirstPicture is not null && ++frames == OpeningFrames)
            {
                afterFirstPicture();
                afterFirstPicture = null;
            }

            // Where the display doesn't hold frames back, as on a virtual one, nothing else would.
            var spare = window.RefreshPeriod - PacingSlack - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
        }
    }

    private void Step(double seconds)
    {
        // The time spent without focus passes while still paused, so that the game doesn't count it as a frame.
        var wasPaused = App.IsPaused;
        loop.Step(seconds, wasPaused ? default : window.Input.NextFrame());
        if (!wasPaused)
            window.Paint();
        if (_memory.HasRunShort())
            App.ReportLowMemory();
        loop.SetPaused(!window.HasFocus || window.IsMinimised);
        sound.Paused = App.IsPaused;
    }

    private static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        DesktopWindow.RequestClose();
    }
}
