using System.ComponentModel;
using System.Diagnostics;

namespace Skycoil.Windowing;

/// <summary>The player's own clipboard, browser and mail program. It needs an open window.</summary>
internal sealed class SystemDesktop : Desktop
{
    private static readonly TimeSpan LongestQuery = TimeSpan.FromSeconds(2);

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
    /// Elsewhere the desktop itself refuses a link that nothing opens; on Linux the opener is started all the same, and
    /// its failure is never heard of, so the desktop's list of programs is asked first.
    /// </summary>
    private static bool HasProgramFor(string link)
    {
        if (!OperatingSystem.IsLinux() || link.IndexOf(':') is not (> 0 and var colon))
            return true;

        try
        {
            using var query = Process.Start(new ProcessStartInfo("xdg-mime")
            {
                ArgumentList = { "query", "default", $"x-scheme-handler/{link[..colon]}" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var answer = query.StandardOutput.ReadToEndAsync();
            return query.WaitForExit(LongestQuery) && query.ExitCode == 0 && answer.Result.Trim().Length > 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
