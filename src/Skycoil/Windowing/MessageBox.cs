using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Skycoil.Windowing;

/// <summary>A message of the desktop's own, for when the game has no window to say it in.</summary>
internal static class MessageBox
{
    /// <summary>Set by whatever starts the program with nobody to close a message: CI, and the playtest tool.</summary>
    public const string UnattendedVariable = "SKYCOIL_UNATTENDED";

    /// <summary>In characters.</summary>
    private const int LongestLine = 80;

    /// <summary>Shows an error and waits until it is closed. It does nothing where there is no display.</summary>
    public static void ShowError(string title, string message)
    {
        if (!HasDisplay || Environment.GetEnvironmentVariable(UnattendedVariable) is [_, ..])
            return;

        using var shown = new CancellationTokenSource();
        using var ending = OperatingSystem.IsLinux() ? new Ending() : null;
        var focus = BoxFocus.GiveAsync(title, shown.Token);
        try
        {
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, title, Wrapped(message), window: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Standard error and the log have said it already.
        }
        finally
        {
            shown.Cancel();
            focus.Wait();
        }
    }

    /// <summary>Some desktops' boxes grow as wide as the longest line, past the screen's edge.</summary>
    private static string Wrapped(string message)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
                {
                    lines.Add(line);
                    line = "";
                }

                line = line.Length == 0 ? word : $"{line} {word}";
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    /// <summary>
    /// Lets a signal to end the program take the box with it. On X11 the box is drawn by a copy of the process, which
    /// outlives the program unless it is ended too.
    /// </summary>
    private sealed class Ending : IDisposable
    {
        private readonly PosixSignalRegistration[] _signals =
            [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(Listen)];

        public void Dispose()
        {
            foreach (var signal in _signals)
                signal.Dispose();
        }

        private static PosixSignalRegistration Listen(PosixSignal signal) =>
            PosixSignalRegistration.Create(signal, _ => EndCopies());

        private static string[] ChildrenOf(string task)
        {
            try
            {
                var ids = File.ReadAllText(Path.Combine(task, "children"));
                return ids.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            }
            catch (IOException)
            {
                return [];
            }
        }

        /// <summary>The program itself then ends as it would without this.</summary>
        private static void EndCopies()
        {
            foreach (var id in Directory.EnumerateDirectories("/proc/self/task").SelectMany(ChildrenOf))
            {
                try
                {
                    using var copy = Process.GetProcessById(int.Parse(id, CultureInfo.InvariantCulture));
                    copy.Kill();
                }
                catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
                {
                    // It ended on its own.
                }
            }
        }
    }

    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is [_, ..]
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is [_, ..];
}
