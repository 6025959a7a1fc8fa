using Skycoil.Content;
using Skycoil.Content.Checks;
using Skycoil.Platform.HostedBackend.StandIn;
using Skycoil.Platform.Store;
using Skycoil.Windowing;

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
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DataFolder.Unwritable(folder.FullPath, exception);
        }

        try
        {
            _save = new SqliteSaveFile(folder.SaveFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The folder itself may be fine, as when something else stands where the save should be.
            var reason = $"The save \"{folder.SaveFile}\" can't be opened or written: {exception.Message}";
            _log.Write(LogLevel.Error, reason);
            _log.Dispose();
            throw new StartException(reason, exception) { BelongsInLog = false };
        }

        // The damaged file was renamed with the hold on it.
        if (_save.DamagedCopy is not null)
        {
            try
            {
                folder.HoldSave();
            }
            catch (StartException)
            {
                _save.Dispose();
                _log.Dispose();
                throw;
            }
        }

        // The runtime's own figure is the heap limit that the program is given, far below what most machines have.
        if (Sdl.SystemMemoryMegabytes() is > 0 and var megabytes)
            Device.MemoryMegabytes = megabytes;

        Loop = new GameLoop(options with
        {
            DataFolder = folder.FullPath,
            DeviceId = folder.DeviceId,
            Save = _save,
            Log = options.Log + _log.Write,
        });
        Log.Info($"{App.ProductName} {App.Version}, scene {start.Name}, seed {options.Seed}");
        _save.CommitFailed += ReportFailedCommit;
        _save.CommitBusy += ReportBusySave;
        try
        {
            if (_save.DamagedCopy is { } copy)
                ReportDamagedSave(copy);
            if (StoreService.Instance is LocalStore store)
            {
                store.DamagedFileFound = ReportDamagedStore;
                store.FileUnusable = ReportUnusableStore;
            }

            start.Begin();
            if (BackendFile.DamagedCopy is { } accounts)
                ReportDamagedAccounts(accounts);
        }
        catch (Exception exception) when (ContentReport.IsDataMistake(exception))
        {
            // Making the content known met a mistake before the check could run: it is told as the check tells it.
            var message = ContentFaultException.Describe(ContentCheck.Tell(exception));
            Log.Error(message);
            Dispose();
            throw new StartException(message, exception) { BelongsInLog = false };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // As with the save, the message names the file and is all that the player needs.
            Log.Error(exception.Message);
            Dispose();
            throw new StartException(exception.Message, exception) { BelongsInLog = false };
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Dispose();
            throw new StartException($"The game could not start: {exception.Message}", exception)
            {
                BelongsInLog = false,
            };
        }
    }

    public GameLoop Loop { get; }

    /// <summary>What to tell the player once the run has ended with progress that could not be saved.</summary>
    public string? LostAtQuit { get; private set; }

    public void Dispose()
    {
        // The last commit settles no purchase, so what the store still owes is known before it.
        var owed = StoreService.Instance is LocalStore store ? store.OwedAtNextStart : 0;
        Loop.Dispose();
        if (_save.LostAtQuit is { } reason && LostAtQuit is null)
        {
            LostAtQuit = $"The latest progress could not be saved, and is lost: {reason}" + owed switch
            {
                0 => "",
                1 => " A purchase is not: the store keeps it, and it arrives at the next start.",
                _ => $" Purchases are not: the store keeps all {owed}, and they arrive at the next start.",
            };
            StandardError.Say(LostAtQuit);
        }

        _save.Dispose();
        _log.Dispose();
    }

    /// <summary>
    /// Stops the start on a mistake in the content, which the rules trust, so that the game doesn't fail later and far
    /// from it. The tests check the content apart.
    /// </summary>
    /// <exception cref="StartException">
    /// Naming every mistake, or the check's own fault; the log has them too, and the fault's stack.
    /// </exception>
    public static void CheckContent()
    {
        IReadOnlyList<string> faults;
        try
        {
            faults = ContentCheck.FindFaults();
        }
        catch (Exception exception)
        {
            // A fault of the check's own code, and no mistake in the data: the log keeps its stack.
            Log.Error(exception);
            throw new StartException($"The game could not check its data: {exception.Message}", exception)
            {
                BelongsInLog = false,
            };
        }

        if (faults is not [_, ..])
            return;

        var message = ContentFaultException.Describe(faults);
        Log.Error(message);
        throw new StartException(message) { BelongsInLog = false };
    }

    private static void ReportDamagedSave(string copy)
    {
        var message = $"The save could not be read, so a new game starts. The old one is kept as \"{copy}\".";
        Log.Warning(message);
        StandardError.Say(message);
        NoticeBanner.Show(
            Terms.Get("Save/Damaged"), Terms.Get("Save/DamagedDetail", ("file", Path.GetFileName(copy))));
    }

    private static void ReportDamagedAccounts(string copy)
    {
        StandardError.Say(
            $"The ship game's accounts could not be read, so a new one starts. The old file is kept as "
            + $"\"{copy}\".");
        NoticeBanner.Show(
            Terms.Get("Save/AccountsDamaged"),
            Terms.Get("Save/AccountsDamagedDetail", ("file", Path.GetFileName(copy))));
    }

    private static void ReportDamagedStore(string? copy)
    {
        if (copy is null)
        {
            StandardError.Say(
                $"The store's purchases could not all be read, and what could be could not be written anew. Those "
                + $"arrive all the same, and the damaged {LocalStore.FileName} stays, to be tried again at the next "
                + "start.");
            NoticeBanner.Show(Terms.Get("Save/StoreDamaged"), Terms.Get("Save/StoreDamagedStaysDetail"));
            return;
        }

        StandardError.Say(
            $"The store's purchases could not all be read; what could be was kept. The old file is kept as "
            + $"\"{copy}\".");
        NoticeBanner.Show(
            Terms.Get("Save/StoreDamaged"), Terms.Get("Save/StoreDamagedDetail", ("file", Path.GetFileName(copy))));
    }

    private static void ReportUnusableStore()
    {
        StandardError.Say(
            $"The store could not start: {LocalStore.FileName} can't be read or written. Nothing can be bought in this "
            + "run, and what the store owes arrives at a start that can read it.");
        NoticeBanner.Show(Terms.Get("Save/StoreUnusable"), Terms.Get("Save/StoreUnusableDetail"));
    }

    private static void ReportBusySave()
    {
        const string Message = "Another program holds the save, so progress waits in memory and is saved if it lets go before the game quits.";
        Log.Warning(Message);
        StandardError.Say(Message);
        if (!App.IsQuitting)
            NoticeBanner.Show(Terms.Get("Save/Busy"), Terms.Get("Save/BusyDetail"));
    }

    private static void ReportFailedCommit(string reason)
    {
        var message = $"Progress could not be saved, and will be tried again: {reason}";
        Log.Error(message);
        StandardError.Say(message);
        if (!App.IsQuitting)
            NoticeBanner.Show(Terms.Get("Save/Failing"), Terms.Get("Save/FailingDetail"));
    }
}
