namespace Skycoil.Running;

/// <summary>The folder of a run's files, held against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file fails with.
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly FileStream _lock;
    private SaveLock? _saveLock;

    /// <exception cref="StartException">The folder can't be written, or another copy holds it.</exception>
    public DataFolder(string root, string subfolder)
    {
        try
        {
            FullPath = Directory.CreateDirectory(Path.Combine(root, subfolder)).FullName;

            // The system lets go of it however the process ends, so the file itself means nothing. It keeps the folder's
            // other files for one copy; the save, which may be shared through a link, is held on its own.
            _lock = File.Open(Path.Combine(root, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            HoldSave();
            DeviceId = KeepDeviceId(Path.Combine(root, "device-id"));
            Running.LogFile.SetAside(LogFile);
        }
        catch (IOException exception) when (exception.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new StartException($"The game is already running with the data folder \"{root}\".", exception)
            {
                BelongsInLog = false,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _saveLock?.Dispose();
            _lock?.Dispose();
            throw Unwritable(root, exception);
        }
        catch (StartException)
        {
            _lock?.Dispose();
            throw;
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "skycoil" : "Skycoil");

    public string FullPath { get; }
    public string SaveFile => Path.Combine(FullPath, "save.db");
    public string LogFile => LogFileIn(FullPath);

    /// <summary>Where the log of a run on the folder goes, even before the folder is held.</summary>
    public static string LogFileIn(string folder) => Path.Combine(folder, "game.log");

    /// <summary>Drawn once and kept, since the online account hangs on it and a machine's name may change.</summary>
    public string DeviceId { get; }

    /// <summary>
    /// Holds the file that stands at the save's place now, as after a damaged save was renamed: the hold follows the
    /// file, not its name.
    /// </summary>
    /// <exception cref="StartException">Another copy of the game holds the save.</exception>
    public void HoldSave()
    {
        if (!SaveLock.Works)
            return;

        SaveLock? held;
        try
        {
            held = SaveLock.TryTake(SaveFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Opening the save says better what is wrong with it, and where the system locks no files, the data
            // folder's lock is all there is.
            return;
        }

        _saveLock?.Dispose();
        _saveLock = held ?? throw new StartException(
            $"The game is already running with the save \"{SaveLock.RealPath(SaveFile)}\".")
        {
            BelongsInLog = false,
        };
    }

    public void Dispose()
    {
        _saveLock?.Dispose();
        _lock.Dispose();
    }

    internal static StartException Unwritable(string path, Exception cause) =>
        new($"The data folder \"{path}\" can't be written: {cause.Message}", cause);

    private static string KeepDeviceId(string path)
    {
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            File.WriteAllText(path, id.ToString("N"));
        }

        return id.ToString("N");
    }
}
