/*
 * Builds the pause dialog and the question that follows its give-up button, and puts both on one
 * dialog layer. A single PauseMenu on that layer receives the popups, their close buttons and the
 * buttons inside them, so the wiring here decides which button the menu takes for which role.
 * BulletTime.Instance is read during the build, so it has to be set before Build is called.
 */
using Skycoil.Content.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow;
using Skycoil.Game.Flow.Battles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Popups;

/// <summary>The dragon's pause dialog with the rules in a few words, and the question before giving up.</summary>
public static class PauseDialogs
{
    /// <summary>
    /// The pause button comes from the caller and is changed here: it gains an escape shortcut, as
    /// do both close buttons.
    /// </summary>
    public static SceneObject Build(Button pauseButton)
    {
        var pause = Dialog("Pause menu", title: Term("Battle/Paused"),
            StageProgress.Build(),
            Well(
                Rule("dragon/head-1", Term("Flight/Steer")),
                Rule("dragon/body-1-2", Term("Flight/Merge")),
                Rule("icons/refresh", Term("Flight/Circle"))),
            Row(
                Button(Term("Battle/GiveUp"), Tone.Quiet).Grow().As(out var askToGiveUp),
                Button(Term("Battle/Resume"), icon: "play").Grow().As(out var resume)));
        // Give-up takes two presses. The button in the dialog above reaches the menu as
        // GiveUpButton, and the one in this dialog as ConfirmGiveUpPopup_GiveUpButton.
        var confirm = Dialog("Confirm give-up", title: Term("Battle/GiveUpTitle"),
            Body(Term("Flight/GiveUpMessage")),
            Row(
                Button(Term("Common/Back"), Tone.Quiet).Grow().As(out var back),
                Button(Term("Battle/GiveUp"), Tone.Danger).Grow().As(out var giveUp)));

        // Made closable only after they are popups, since the menu itself must close them to set time going again.
        var menu = new PauseMenu
        {
            BulletTime = BulletTime.Instance!,
            PauseButton = pauseButton.With(new EscapeShortcut()),
            Popup = pause.AsPopup(),
            CloseButton = pause.Closable().CloseButton.With(new EscapeShortcut()),
            ResumeButton = resume,
            GiveUpButton = askToGiveUp,
            ConfirmGiveUpPopup = confirm.AsPopup(),
            ConfirmGiveUpPopup_CloseButton = confirm.Closable().CloseButton.With(new EscapeShortcut()),
            ConfirmGiveUpPopup_BackButton = back,
            ConfirmGiveUpPopup_GiveUpButton = giveUp,
        };
        return Layer("Pause", CanvasLayer.Dialogs, pause, confirm).With(menu);
    }

    private static Box Rule(string sprite, Caption text) =>
        Row(Picture(sprite, 120f), Body(text).AtSize(TextSize.Note).Aligned(Anchor.Left).Grow());
}
