/*
 * Builds two dialogs on one canvas: the settings, and the transfer of progress that a button there
 * opens. Widgets are captured with out variables while a dialog is laid out, then handed to the
 * controllers that drive them, so layout comes before controllers throughout. The transfer dialog
 * joins two code fields, one to copy from and one to paste into, through the local functions Copy
 * and Paste.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Options;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Sound;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Transfer;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>The volumes, and the ways to support and to another device.</summary>
public static class SettingsDialog
{
    public static SettingsPopup AddTo(Box canvas)
    {
        // Made before the settings, because the button and the gesture both take its Show method.
        var transfer = Transfer();
        var dialog = Dialog("Settings", Term("Settings/Title"),
            Well(
                Volume("music", Term("Settings/Music"), Slider().Named("Music").As(out var music)),
                Volume("sound", Term("Settings/Sound"), Slider().Named("Sound").As(out var sound))),
            Column(
                Button(Term("Settings/Transfer"), Tone.Quiet, onClick: transfer.Show, icon: "arrows"),
                SupportButton(() => EmailTemplate.Instance.SendCustomerServiceEmail())).Named("Actions").As(out var actions),
            Note(Term("Settings/Version", ("version", App.Version))));

        // Initializers run from top to bottom, so Closable has been called by the time CloseButton
        // is read.
        var popup = new SettingsPopup { Popup = dialog.Closable().AsPopup(), CloseButton = dialog.CloseButton };
        var volumes = new GameSoundController { MusicSlider = music, SoundSlider = sound, AudioMixer = Sounds.Mixer };

        // Three mouse buttons in the right rhythm are a shortcut for testers.
        var gesture = new SecretGesture();
        // A second way to the dialog that the transfer button opens.
        gesture.GestureRecognized.Wire(transfer.Show);

        // The transfer dialog sits beside the settings holder and not within it, so the two are
        // shown and hidden on their own.
        canvas.Holding(Area("Settings holder", dialog.With(gesture)).Fill().With(popup, volumes), transfer.SceneObject);
        canvas.Holding(AdPrivacy.AddTo(actions, popup.Popup));
        return popup;
    }

    /// <summary>
    /// The slider goes in twice: as the row's last widget, and to the icon, which is tied to that
    /// same channel.
    /// </summary>
    private static Box Volume(string icon, Caption name, Slider slider) =>
        Row(ChannelIcon(icon, slider), Body(name).Aligned(Anchor.Left).Grow(), slider);

    private static TextButton SupportButton(Action onClick)
    {
        // The TextButton is passed in ready made, so its text and its linked icon are assigned by
        // hand below.
        var button = Button(new TextButton(), Tone.Quiet,
            Icon("mail").As(out var icon), ButtonText(Term("Settings/Support")));
        (button.m_Text, button.m_LinkedGraphics) = (button.AsText(), [icon]);
        button.Clicked.Wire(onClick);
        return button;
    }

    /// <summary>It comes down like a rubber stamp.</summary>
    private static ViewObjectAnimator Stamped(Widget mark) => mark.Hidden()
        .With(new Animator { Clock = AnimationClock.Unscaled }
            .State(new Clip("Appear").Scale(mark, Curve.Eased((0f, 1.6f), (0.12f, 0.92f), (0.2f, 1f))))
            .State(new Clip("Disappear").Scale(mark, Curve.Eased((0f, 1f), (0.12f, 0.1f)))))
        .SceneObject.Add<ViewObjectAnimator>();

    private static DataSuitePopup Transfer()
    {
        var (ours, theirs) = (TextField(Term("Transfer/OurCode")), TextField(Term("Transfer/PasteHere")));
        // The player can take this code but not edit it; only the other field accepts input.
        ours.ReadOnly = true;

        // Declared before the dialog because Copy captures it, and a local function's captured
        // variables must be assigned before it is handed over as a click handler.
        var copied = Stamped(Tag(Term("Transfer/Copied"), Tone.Good).At(Anchor.TopRight, Gap.Tiny, Gap.Small));
        var thud = new ButtonAudioEffect { SoundGroup = Sounds.Group("ui-tick") };
        var dialog = Dialog("Transfer", Term("Settings/Transfer"),
            Well(
                Heading(Term("Transfer/Take")),
                Note(Term("Transfer/TakeHint")),
                Row(ours.Grow(), Button(Term("Transfer/Copy"), Tone.Quiet, Copy, icon: "copy").With(thud)),
                copied),
            Well(
                Heading(Term("Transfer/Bring")),
                Note(Term("Transfer/BringHint")),
                Row(theirs.Grow(), Button(Term("Transfer/Paste"), Tone.Quiet, Paste, icon: "paste"))),
            Button(Term("Transfer/Load")).AtLeast(400f).Hug().As(out var load));

        var view = dialog.Closable().AsPopup();
        // The mark is put away once the dialog has gone, so the next opening doesn't start with an
        // old "copied" on show.
        view.OnDisappeared.Wire(copied.ForceSetToDisappeared);
        // Set by hand because the handler below only runs on a change, and the field starts out
        // empty.
        load.Interactable = false;
        theirs.Changed.Wire(text => load.Interactable = text != "");
        // Pasting within the field takes the same route as the button, so white space is stripped
        // either way.
        theirs.Paste = Paste;
        return Area("Transfer holder", dialog).Fill().SceneObject.Add(new DataSuitePopup
        {
            ViewObject = view,
            OurData = ours,
            LoadData = theirs,
            CloseButton = dialog.CloseButton,
            LoadButton = load,
            HeadMapping = DragonParts.Heads,
            BodyMapping = DragonParts.Bodies,
            TailMapping = DragonParts.Tails,
            AugmentMapping = DragonParts.Augments,
        });

        void Copy()
        {
            // Runs on click, so it takes the code that the field holds at that moment.
            App.Desktop.Clipboard = ours.Text;
            copied.Appear();
        }

        // A mail program may have broken the code into lines.
        void Paste()
        {
            // Replaces the whole field instead of inserting: "ab c", a line break and "d" become
            // "abcd". White space alone leaves "", which also brings the notice below.
            theirs.Text = string.Concat(App.Desktop.Clipboard.Where(letter => !char.IsWhiteSpace(letter)));

            // The system's clipboard gives nothing at all for a text that is too long for it.
            if (theirs.Text == "")
            {
                SimplePopup.Instance?.Notify(
                    "Transfer/NothingPasted".Localize(), "Transfer/NothingPastedDetail".Localize());
            }
        }
    }
}
