using Skycoil.Content;

namespace Skycoil.Running;

/// <summary>The game running on a data folder, with its save and its log. It needs no window.</summary>
public sealed class GameRun : IDisposable
{
    private readonly LogFile _log;
    private readonly SqliteSaveFile _save;

    /// <exception cref="StartException">The log or the save can't be written.</exception>
    public GameRun(StartScene start, DataFolder folder, RunOptions options)
    {
        try
        {
            _log = new LogFile(folder.LogFile);
            _save = new SqliteSaveFile(folder.SaveFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log?.Dispose();
            throw DataFolder.Unwritable(folder.FullPath, exception);
        }

        Loop = new GameLoop(options with
        {
            DataFolder = folder.FullPath,
            DeviceId = folder.DeviceId,
            Save = _save,
            Log = options.Log + _log.Write,
        });
        Log.Info($"{App.ProductName} {App.Version}, scene {start.Name}, seed {options.Seed}");
        _save.CommitFailed += ReportFailedCommit;
        try
        {
            if (_save.DamagedCopy is { } copy)
                ReportDamagedSave(copy);
            start.Begin();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Dispose();
            throw new StartException($"The game could not start: {exception.Message}", exception);
        }
    }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        _save.Dispose();
        _log.Dispose();
    }

    private static void ReportDamagedSave(string copy)
    {
        var message = $"The save could not be read, so a new game starts. The old one is kept as \"{copy}\".";
        Log.Warning(message);
        Console.Error.WriteLine($"skycoil: {message}");
        NoticeBanner.Show(
            Terms.Get("Save/Damaged"), Terms.Get("Save/DamagedDetail", ("file", Path.GetFileName(copy))));
    }

    private static void ReportFailedCommit(string reason)
    {
        var message = $"Progress could not be saved, and will be tried again: {reason}";
        Log.Error(message);
        Console.Error.WriteLine($"skycoil: {message}");
        if (!App.IsQuitting)
            NoticeBanner.Show(Terms.Get("Save/Failing"), Terms.Get("Save/FailingDetail"));
    }
}
