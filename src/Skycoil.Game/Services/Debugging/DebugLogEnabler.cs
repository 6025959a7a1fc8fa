namespace Skycoil.Game.Services.Debugging;

/// <summary>Lets buttons switch the log between everything and errors only, until it is disabled.</summary>
public sealed class DebugLogEnabler : Component
{
    private bool _wasEnabled;

    public void EnableLog() => Log.Enabled = true;

    public void DisableLog() => Log.Enabled = false;

    protected override void OnEnabled() => _wasEnabled = Log.Enabled;

    protected override void OnDisabled() => Log.Enabled = _wasEnabled;
}
