namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>Keeps the stand-in's accounts in the data folder for as long as it lives.</summary>
public sealed class BackendFile : Component
{
    public const string FileName = "backend.db";

    private static SqliteSaveFile? _opened;

    /// <summary>The path that an unreadable file of accounts was renamed to in this run.</summary>
    public static string? DamagedCopy { get; private set; }

    /// <summary>
    /// Opens the accounts before the first scene, so that a file that can't be used stops the start as the save does,
    /// where a game on an account in memory alone would lose all that is won in it. It does nothing without a data
    /// folder, or for a backend other than the stand-in.
    /// </summary>
    /// <exception cref="IOException">The file can't be opened or written. The message is for the player.</exception>
    public static void Open()
    {
        if (_opened is not null || App.DataFolder is not { } folder || BackendServices.Client is not LocalBackend)
            return;

        var path = Path.Combine(folder, FileName);
        try
        {
            _opened = new SqliteSaveFile(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"The ship game's accounts \"{path}\" can't be opened or written: {exception.Message}", exception);
        }

        DamagedCopy = _opened.DamagedCopy;
        if (DamagedCopy is { } copy)
            Log.Warning($"The accounts could not be read, so a new one starts. The old file is kept as \"{copy}\".");
    }

    protected override void OnCreated()
    {
        Open();
        if (_opened is { } file && BackendServices.Client is LocalBackend backend)
            backend.KeepAccountsIn(file);
    }

    protected override void OnDestroyed()
    {
        _opened?.Dispose();
        _opened = null;
    }
}
