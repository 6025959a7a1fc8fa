using Skycoil.Engine.Animation;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>Plays the going of a heart that its part has lost, where the heart was.</summary>
internal sealed class LeavingHeart : Component
{
    public required SceneObject Heart;
    public required ClipPlayer Leaving;

    private bool _wasShown;

    /// <summary>By then the display has set the hearts of the part it shows, which are no loss.</summary>
    protected override void OnFirstFrame() => _wasShown = Heart.Active;

    protected override void OnLateFrame()
    {
        if (_wasShown && !Heart.Active)
            Leaving.Play();
        _wasShown = Heart.Active;
    }
}
