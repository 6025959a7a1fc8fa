using Skycoil.Windowing;

namespace Skycoil.Running;

/// <summary>
/// Tells the player why the game can't start: on standard error, in the log and in a message box, since a player who
/// starts it from the desktop sees no standard error.
/// </summary>
internal static class StartFailure
{
    public const string Title = "Skycoil can't start";

    /// <param name="logFile">The log of the run that failed.</param>
    /// <param name="ownsLog">Whether the run had taken the data folder, and so the log, from any other copy.</param>
    public static void Report(StartException failure, string logFile, bool ownsLog)
    {
        var message = failure.Message;
        var unwritten = failure.BelongsInLog ? LogFile.TryAppend(logFile, LogLevel.Error, message) : null;
        if (ownsLog && unwritten is null)
            unwritten = LogFile.MarkFailedStart(logFile);
        var logNote = unwritten is null ? "" : $"This could not be written to the log \"{logFile}\" either: {unwritten}";

        // One line for each mistake, and the note on the last, so that the first line says what is wrong.
        foreach (var line in $"{message} {logNote}".TrimEnd().Split('\n'))
            StandardError.Say(line);
        MessageBox.ShowError(Title, unwritten is null ? message : $"{message}\n\n{logNote}");
    }
}
