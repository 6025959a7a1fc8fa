/*
 * Builds the revive dialog: a dial with the countdown, and buttons to watch a video, pay gems or
 * give up. A RevivePopup on the same layer receives them all, along with the close button. The
 * countdown and the gem price start empty. SimplePopup.Instance is read during the build, so it
 * has to be set before then.
 */
using Skycoil.Content.Hangar;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Kit.Popups;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Popups;

/// <summary>The dialog that counts down after the dragon has fallen.</summary>
public static class ReviveOffer
{
    private const float DialSize = 260f;

    public static SceneObject Build()
    {
        var dial = Area("Dial",
            Picture("ui/glow").Colored(Palette.Warm.WithAlpha(0.45f)).Fill(-Gap.Large),
            Picture("ui/ring").Colored(Palette.Brass).Fill(),
            Banner("").Named("Countdown").AtSize(150f).Fill().As(out var seconds)).Sized(DialSize, DialSize);

        var dialog = Dialog("Revive", title: Term("Revive/Title"),
            dial,
            Companions.AfterFall(),
            Body(Term("Revive/Message")),
            Column(
                Button(Term("Revive/Watch"), Tone.Good, icon: "video").As(out var video),
                PriceButton("gem", "").Named("Pay gems").As(out var gems),
                Button(Term("Battle/GiveUp"), Tone.Quiet).As(out var giveUp)));

        // The initialisers run from top to bottom, so the dialog becomes a popup before it is made
        // closable, the same order that the pause dialogs keep.
        return Layer("Revive offer", CanvasLayer.Dialogs, dialog).With(new RevivePopup
        {
            m_ViewObject = dialog.AsPopup(),
            m_SimplePopup = SimplePopup.Instance!,
            m_CountDown = seconds.AsText(),
            m_AdsVideo = video.AsCaptioned(),
            m_Gem = gems.AsCaptioned(),
            m_GiveUp = giveUp.AsCaptioned(),
            m_Cancel = dialog.Closable().CloseButton.AsCaptioned(),
        });
    }
}
