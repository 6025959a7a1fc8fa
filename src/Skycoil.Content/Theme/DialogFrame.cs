namespace Skycoil.Content.Theme;

/// <summary>The pieces of a dialog that <see cref="Widgets.Dialog"/> made. Its object covers the screen, and is modal.</summary>
public sealed class DialogFrame : Widget
{
    public required CanvasGroup Group;

    /// <summary>The column that holds the content.</summary>
    public required Box Panel;

    public required Label Title;

    /// <summary>In the corner; inactive unless the dialog is made <see cref="Closable"/>.</summary>
    public required Button CloseButton;

    public DialogFrame Closable(Action? onClose = null)
    {
        CloseButton.SceneObject.Active = true;
        if (onClose is not null)
            CloseButton.Clicked.Wire(onClose);
        return this;
    }

    /// <summary>
    /// For a dialog with no view object: it starts hidden, and shows and hides by itself. Its corner button, if it
    /// has one, and Escape then close it.
    /// </summary>
    public Popup AsPopup()
    {
        var popup = SceneObject.Add(new Popup { Panel = Panel.Transform });
        CloseButton.Clicked.Wire(popup.Hide);
        popup.Escaped.Wire(CloseButton.Submit);
        return popup.Hidden();
    }
}
