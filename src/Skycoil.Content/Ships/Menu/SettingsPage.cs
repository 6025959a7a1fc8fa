/*
 * Builds the settings page: switches for three sound channels and for quality, above the pilot's
 * name and the buttons for account, support and reset. The widgets are made first and then handed
 * to a SettingManager, which goes into the slot's scene and not onto the page, so that it stays
 * active while the page is hidden.
 */
using Skycoil.Content.Ships.Accounts;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Menu;

/// <summary>The ship game's switches, and the ways to the account and to support.</summary>
internal static class SettingsPage
{
    public static ViewObject Build(ShellSlot slot)
    {
        var quality = WordSwitch(Term("Ships/QualityHigh"), Term("Ships/QualityLow"), on: true);
        var page = slot.Page(Term("Settings/Title"),
            Panel(
                Channel("sound", "Ships/AllSound", out var master),
                Channel("music", "Settings/Music", out var music),
                Channel("sound", "Ships/Effects", out var effects),
                Option(Icon("star"), "Ships/Quality", quality)),
            Panel(
                Body("").Named("Pilot").As(out var pilot),
                Button(Term("Account/Title"), icon: "account").As(out var account),
                Button(Term("Settings/Support"), Tone.Quiet, icon: "mail").As(out var support),
                Button(Term("Account/Reset"), Tone.Danger, icon: "trash").As(out var reset)).Named("Actions"),
            Spacer(),
            Note(Term("Settings/Version", ("version", App.Version))).Outlined());

        // Comes after the page, which it needs as the parent to lead back to.
        var accountPage = AccountPage.Build(slot, parent: page);

        // A name given to a provider can hold anything, markup too.
        pilot.Rich = false;
        // Read anew at each appearance, so a name that changed while the page was hidden is right
        // when it returns.
        page.OnStartAppear.Wire(() => pilot.Text = Terms.Get("Account/FlyingAs", ("name", AccountPage.PilotName())));
        account.Clicked.Wire(() => page.GiveWayTo(accountPage));
        slot.Scene.Add(new SettingManager
        {
            m_ViewObject = page,
            m_AudioMixer = Sounds.Mixer,
            m_MasterToggle = master,
            m_BgmToggle = music,
            m_SfxToggle = effects,
            m_QualityToggle = quality,
            m_Email = support.AsCaptioned(),
            m_ResetAccount = reset.AsCaptioned(),
        });
        return page;
    }

    /// <summary>
    /// Arguments are evaluated from left to right: the icon's expression sets `toggle`, which is
    /// then passed on as the third argument.
    /// </summary>
    private static Box Channel(string icon, string term, out Toggle toggle) =>
        Option(ChannelIcon(icon, Switch(on: true).As(out toggle)), term, toggle);

    /// <summary>
    /// The toggle is named by the term's key, so its name stays the same in every language.
    /// </summary>
    private static Box Option(Image icon, string term, Toggle toggle) =>
        Row(icon, Body(Term(term)).Aligned(Anchor.Left).Grow(), toggle.Named(term));
}
