namespace Skycoil.Game.Services.Debugging;

/// <summary>Lets a scene's buttons switch the log between everything and errors only, for as long as it is enabled.</summary>
public sealed class DebugLogEnabler : Component
{
    private bool _wasEnabled;

    public void EnableLog() => Log.Enabled = true;

    public void DisableLog() => Log.Enabled = false;

    protected override void OnEnabled() => _wasEnabled = Log.Enabled;

    protected override void OnDisabled() => Log.Enabled = _wasEnabled;
}
