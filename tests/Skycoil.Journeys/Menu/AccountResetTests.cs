/*
 * Resets an account in a small scene built by hand, then restarts to see which settings survive.
 * Progress must be gone, while the record of granted purchases must remain.
 */
using Skycoil.Content;
using Skycoil.Content.Popups;
using Skycoil.Content.Theme;
using Skycoil.Platform.Store;
using VUJ;

namespace Skycoil.Journeys.Menu;

public sealed class AccountResetTests
{
    [Fact]
    public void A_reset_account_stays_empty_and_offers_the_way_out()
    {
        var panel = new StartScene("settings", "", () =>
        {
            Scenes.Active.Add(MessagePopup.Build(shared: true));
            Scenes.Active.Add(new QOZPlayFabManager { Enabled = false });
            Scenes.Active.Add(new SettingManager { m_ViewObject = Widgets.Column().Fading() });
        });
        using var game = Playtest.Start(new PlaytestOptions { Scene = panel, Save = { ["eCurrency.Gem"] = 50, [LocalStore.GrantedKey] = "paid-1" } });

        SettingManager.Instance!.ResetAccount();
        game.Click("Reset").WaitFor("Account is reset").Wait(1);
        Assert.True(game.CanReach("Quit"));

        // A balance written after the reset must not bring the account back: these 51 gems have to
        // be missing after the restart, not merely the 50 of the start.
        Settings.SetInt("eCurrency.Gem", 51);
        game.Step().Restart();
        Assert.False(Settings.HasKey("eCurrency.Gem"));

        // What the store delivered is the device's record, which a store file put back must not undo.
        Assert.Equal("paid-1", Settings.GetString(LocalStore.GrantedKey));
    }
}
