using System.ComponentModel;
using System.Diagnostics;

namespace Skycoil.Windowing;

/// <summary>The player's own clipboard, browser and mail program. It needs an open window.</summary>
internal sealed class SystemDesktop : Desktop
{
    private static readonly TimeSpan LongestQuery = TimeSpan.FromSeconds(1);

    public override string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public override bool OpenLink(string link)
    {
        base.OpenLink(link);
        if (HasProgramFor(link) && Sdl.OpenUrl(link) == 0)
            return true;

        Log.Warning($"Nothing on this desktop opens {link}");
        return false;
    }

    /// <summary>
    /// Elsewhere the desktop itself refuses a mail link that nothing sends; on Linux the opener is started all the same,
    /// and its failure is never heard of, so the desktop's list of programs is asked first. Other links go straight to
    /// the opener, which has a browser of its own to fall back on. The question holds the frame up, so it is asked only
    /// on the player's click, and a program that doesn't answer in time is ended and taken for none.
    /// </summary>
    internal static bool HasProgramFor(string link, string query = "xdg-mime")
    {
        if (!OperatingSystem.IsLinux() || !link.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase))
            return true;

        try
        {
            using var asked = Process.Start(new ProcessStartInfo(query)
            {
                ArgumentList = { "query", "default", "x-scheme-handler/mailto" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var answer = asked.StandardOutput.ReadToEndAsync();
            if (!asked.WaitForExit(LongestQuery))
            {
                asked.Kill(entireProcessTree: true);
                asked.WaitForExit(LongestQuery);
                return false;
            }

            return asked.ExitCode == 0 && answer.Result.Trim().Length > 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
