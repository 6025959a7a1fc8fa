using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Content.Theme;

/// <summary>The pieces of a dialog that <see cref="Widgets.Dialog"/> made. Its object covers the screen, and is modal.</summary>
public sealed class DialogFrame : Widget
{
    private const float HiddenScale = 0.88f;

    /// <summary>Those on screen, the topmost last.</summary>
    private static readonly List<DialogFrame> Open = [];

    public required CanvasGroup Group;

    /// <summary>Dims the screen behind, and another dialog under this one more deeply still.</summary>
    public required Image Scrim;

    /// <summary>The column that holds the content.</summary>
    public required Box Panel;

    public required Label Title;

    /// <summary>In the corner; inactive unless the dialog is made <see cref="Closable"/>.</summary>
    public required Button CloseButton;

    /// <summary>Raised as any dialog comes up, for what lies under it and must not outlast it, such as a tooltip.</summary>
    public static event Action? Opened;

    protected override void OnEnabled()
    {
        // Under a single dim the dialog below would show its ribbon and corners around the edges of this one.
        Scrim.Color = Open.Count == 0 ? Palette.Scrim : Palette.DeepScrim;
        Open.Add(this);
        Opened?.Invoke();
    }

    protected override void OnDisabled() => Open.Remove(this);

    public DialogFrame Closable(Action? onClose = null)
    {
        CloseButton.SceneObject.Active = true;
        if (onClose is not null)
            CloseButton.Clicked.Wire(onClose);
        return this;
    }

    /// <summary>
    /// Gives the dialog a view that starts hidden. If it is closable, its corner button and Escape hide it; so what has
    /// to follow any way of closing belongs on the view's events.
    /// </summary>
    /// <param name="escapable">Lets Escape close it even without a corner button.</param>
    public ViewObjectUI AsPopup(bool escapable = false)
    {
        var view = this.Hidden().Fading(scale: HiddenScale).Announced("ui-popup");
        var closable = CloseButton.SceneObject.Active;
        if (closable)
            CloseButton.Clicked.Wire(view.Disappear);

        // An entry with no view on its object closes nothing, and keeps Escape from the page behind.
        (closable || escapable ? SceneObject : Panel.SceneObject).Add<PreviousPage>();
        return view;
    }
}
