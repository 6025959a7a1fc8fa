namespace Skycoil.Game.Flow.Presentation;

/// <summary>A scene's choice of resolution. It has no effect, since the window draws at whatever size it has.</summary>
public sealed class SetScreenResolution : Component
{
    public int index;
    public int back;
}
