/*
 * Builds the pause dialog and the one that confirms giving up, and hands their popups and buttons
 * to a PauseMenu, which runs the flow between them. The pause button comes from the caller, who
 * also places it; the layer returned here holds just the two dialogs and the menu.
 */
using Skycoil.Content.Theme;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Hud;

/// <summary>The ship game's pause dialog, and the question before giving up.</summary>
public static class ShipPauseMenu
{
    public static SceneObject Build(Button pauseButton)
    {
        var pause = Dialog("Pause", title: Term("Battle/Paused"),
            Button(Term("Battle/Resume")).As(out var resume),
            Button(Term("Battle/GiveUp"), Tone.Quiet).As(out var askToGiveUp));
        var confirm = Dialog("Confirm give-up", title: Term("Battle/GiveUpTitle"),
            Body(Term("Battle/GiveUpMessage")),
            Row(
                Button(Term("Common/Back"), Tone.Quiet).As(out var back),
                Button(Term("Battle/GiveUp"), Tone.Danger).As(out var giveUp)));

        // Made closable only after they are popups, since the menu itself must close them to set time going again.
        var menu = new VUJ.PauseMenu
        {
            PauseButton = pauseButton.AsCaptioned(),
            PausePopup = pause.AsPopup(),
            PausePopup_CancelButton = pause.Closable().CloseButton.AsCaptioned(),
            PausePopup_ResumeButton = resume.AsCaptioned(),
            PausePopup_GiveUpButton = askToGiveUp.AsCaptioned(),
            ConfirmGiveUpPopup = confirm.AsPopup(),
            ConfirmGiveUpPopup_CancelButton = confirm.Closable().CloseButton.AsCaptioned(),
            ConfirmGiveUpPopup_BackButton = back.AsCaptioned(),
            ConfirmGiveUpPopup_GiveUpButton = giveUp.AsCaptioned(),
        };
        // This has to follow the initializer above, since the calls to Closable there come before
        // the close buttons are read here. Each button gets a shortcut of its own, as a component
        // belongs to one object.
        foreach (var button in new[] { pauseButton, pause.CloseButton, confirm.CloseButton })
            button.With(new EscapeShortcut());
        return Layer("Pause menu", CanvasLayer.Dialogs, pause, confirm).With(menu);
    }
}
