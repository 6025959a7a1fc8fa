using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Skycoil.Playtesting.Soak;

/// <summary>The host in its own process, its output read line by line.</summary>
internal sealed class HostProcess : IDisposable
{
    /// <summary>Real seconds to wait for a line from the host, which loads all content first.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = [];
    private readonly List<string> _errors = [];

    /// <param name="culture">The locale that the process starts in; null for this one's.</param>
    /// <param name="inWindow">Whether the game paints every frame in its window, which needs a display.</param>
    /// <param name="ships">Whether the game starts in the ships scene, whatever the moment.</param>
    public HostProcess(
        string folder, int seed, KillMoment moment, DateTimeOffset now, string? culture = null, bool inWindow = false,
        bool ships = false)
    {
        var start = ToolProcess.StartInfo(
            HostCommand.Verb, "--data-dir", folder, "--seed", $"{seed}", "--do", $"{moment}",
            "--now", now.ToString("O", CultureInfo.InvariantCulture));
        start.RedirectStandardError = true;

        // Away from Windows, the runtime takes the culture of the process from these.
        if (culture is not null)
            start.Environment["LC_ALL"] = start.Environment["LANG"] = $"{culture.Replace('-', '_')}.UTF-8";

        if (inWindow)
            start.ArgumentList.Add(HostCommand.InWindow);
        if (ships)
            start.ArgumentList.Add(HostCommand.ShipsOption);

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                _lines.Add(text);
            else
                _lines.CompleteAdding();
        };
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (_errors)
                    _errors.Add(text);
            }
        };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Errors
    {
        get
        {
            lock (_errors)
                return _errors.Count == 0 ? $"exit {ExitCode()}" : string.Join(" | ", _errors.TakeLast(5));
        }
    }

    /// <summary>Null if none came in time, or the host has ended.</summary>
    public string? NextLine(TimeSpan patience) =>
        _lines.TryTake(out var line, patience) ? line : null;

    /// <summary>Whether one of the lines not yet taken is this one; after a kill, whether the host said it at all.</summary>
    public bool HasSaid(string line) => _lines.Contains(line);

    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    /// <summary>Waits for the host to end by itself.</summary>
    public int? WaitForExit() => _process.WaitForExit(Patience) ? _process.ExitCode : null;

    public void Dispose()
    {
        if (!_process.WaitForExit(Patience))
            Kill();
        _process.Dispose();
    }

    private string ExitCode() => _process.WaitForExit(Patience) ? $"{_process.ExitCode}" : "none";
}
