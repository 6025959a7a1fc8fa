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

        try
        {
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, title, Wrapped(message), window: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Standard error and the log have said it already.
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

    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is [_, ..]
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is [_, ..];
}
