namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>Keeps the stand-in's accounts in the data folder for as long as it lives.</summary>
public sealed class BackendFile : Component
{
    public const string FileName = "backend.db";

    private SqliteSaveFile? _file;

    protected override void OnCreated()
    {
        if (App.DataFolder is not { } folder || BackendServices.Client is not LocalBackend backend)
            return;

        _file = new(Path.Combine(folder, FileName));
        if (_file.DamagedCopy is { } copy)
            Log.Warning($"The accounts could not be read. The old file is kept as \"{copy}\".");
        backend.KeepAccountsIn(_file);
    }

    protected override void OnDestroyed() => _file?.Dispose();
}
