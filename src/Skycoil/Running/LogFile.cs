using System.Text;

namespace Skycoil.Running;

/// <summary>The log of the latest run. Each line reaches the file at once, so a crash loses none.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    /// <summary>An error that repeats in every frame must not fill the disk.</summary>
    private const long LargestBytes = 16 << 20;

    /// <summary>Whatever set the log aside has run, a run adds to what is there and never empties it.</summary>
    private readonly FileStream _file = new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    /// <summary>The last line of a log whose run never started, which the next run adds to.</summary>
    internal const string FailedStartNote = "This start failed, so the next one adds to this log.";

    /// <summary>The last run's log, beside this run's.</summary>
    public static string LastOf(string path) => $"{path}.1";

    /// <summary>
    /// Keeps the last run's log as <see cref="LastOf"/>, for a run that ended badly is often followed by one that
    /// can't start. Starts that failed take no place of their own, or a few of them in a row would push out the log
    /// of the run that led to them. In a folder that can't be written, the new lines follow the old ones instead.
    /// </summary>
    public static void SetAside(string path)
    {
        try
        {
            if (File.Exists(path) && !EndsInFailedStart(path))
                File.Move(path, LastOf(path), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Adds one line to the log at the path, for a run that failed before it had one open.</summary>
    /// <returns>Null if it was written; otherwise why not.</returns>
    public static string? TryAppend(string path, LogLevel level, string message)
    {
        try
        {
            using var log = new LogFile(path);
            log.Write(level, message);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    /// <summary>Marks the log as that of a start that failed, as its last line.</summary>
    /// <returns>Null if it was written; otherwise why not.</returns>
    public static string? MarkFailedStart(string path) => TryAppend(path, LogLevel.Info, FailedStartNote);

    public void Write(LogLevel level, string message)
    {
        try
        {
            if (_file.CanWrite && _file.Position < LargestBytes)
                _file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}\n"));
        }
        catch (Exception exception) when (exception is IOException or ArgumentOutOfRangeException)
        {
            // A full disk, or a limit on the size of files, must not stop the game as well.
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool EndsInFailedStart(string path)
    {
        var ending = Encoding.UTF8.GetBytes($"{FailedStartNote}\n");
        using var file = File.OpenRead(path);
        if (file.Length < ending.Length)
            return false;

        var tail = new byte[ending.Length];
        file.Seek(-ending.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail.AsSpan().SequenceEqual(ending);
    }
}
