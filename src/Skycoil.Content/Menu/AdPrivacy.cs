/*
 * Adds the ad consent and "do not sell" buttons to the settings and builds the dialog in which the
 * player opts in or out. The layout holds no logic of its own: AdsSettings receives the buttons,
 * the popup and the settings view, and acts on them.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Shop.Store;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>The settings' choices about ads.</summary>
internal static class AdPrivacy
{
    /// <summary>Adds two buttons to a column of the settings, and returns what must stay active beside them.</summary>
    public static SceneObject AddTo(Box actions, ViewObject settings)
    {
        var consent = Button(Term("Ads/ConsentTitle"), Tone.Quiet, icon: "video");
        // The caption and the state are separate texts. Only the brass one is handed to
        // AdsSettings below, so a change of state leaves the caption as it is.
        var choice = Button(new Button(), Tone.Quiet,
            Icon("shield"),
            ButtonText(Term("Ads/DoNotSellState")),
            ButtonText("").Colored(Palette.Brass).As(out var state));
        actions.Holding(consent, choice.Named("Do not sell"));

        var dialog = Dialog("Personal data", Term("Ads/DoNotSellTitle"),
            Body(Term("Ads/DoNotSellQuestion")),
            Note(Term("Ads/ConsentNote")),
            Row(
                Button(Term("Ads/Allow"), Tone.Quiet).Named("Opt in").As(out var optIn),
                Button(Term("Ads/DoNotSell")).Named("Opt out").As(out var optOut)));

        // AdsSettings sits on the holder around the dialog, not on the dialog, so hiding the popup
        // does not switch the component off.
        return Area("Ad privacy holder", dialog).Fill().With(new AdsSettings
        {
            SettingsPopup = settings,
            RevokeConsentButton = consent.AsCaptioned(),
            DoNotSellButton = choice.SceneObject.Add(new UIButtonText { m_Button = choice, m_Text = state.AsText() }),
            DoNotSellPopup = dialog.Closable().AsPopup(),
            OptOutButton = optOut.AsCaptioned(),
            OptInButton = optIn.AsCaptioned(),
        });
    }
}
