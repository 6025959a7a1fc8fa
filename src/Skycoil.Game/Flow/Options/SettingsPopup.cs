/*
 * Opens and closes the settings view, and offers itself through the static Instance from OnCreated
 * until OnDestroyed. Callers must therefore expect null outside that span. The close button only
 * hides the view.
 */
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Flow.Options;

/// <summary>The game's settings. It sits on an active object above its view.</summary>
public sealed class SettingsPopup : Component
{
    public required ViewObject Popup;
    public Button? CloseButton;

    public static SettingsPopup? Instance { get; private set; }

    public void Show() => Popup.Appear();

    public void Hide() => Popup.Disappear();

    protected override void OnCreated()
    {
        Instance = this;
        CloseButton?.Clicked.Add(Hide);
    }

    protected override void OnDestroyed()
    {
        Instance = null;
        CloseButton?.Clicked.Remove(Hide);
    }
}
