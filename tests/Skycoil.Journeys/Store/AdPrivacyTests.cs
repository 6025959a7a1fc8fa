/*
 * Follows the two privacy choices from the settings screen into the ad services. A choice is
 * stored at once but is checked in those services only after a restart, so the order of choosing,
 * restarting and asserting matters.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Services.Ads;
using Skycoil.Platform.Ads;
using static Skycoil.Journeys.Store.StoreSteps;

namespace Skycoil.Journeys.Store;

public sealed class AdPrivacyTests
{
    [Fact]
    public void Opting_out_reaches_the_ad_network_at_the_next_start()
    {
        using var game = OnMap().Click("Settings").Click("Do not sell").Wait(1).CheckTexts().Click("Opt out");
        game.WaitFor("please restart the game").Wait(1).CheckTexts().Strike(Key.Escape).Wait(1);
        // Escape after the notice must lead to a way to quit, with the choice already stored.
        Assert.Equal((1, true), (Settings.GetInt("DoNotSell"), game.CanReach("Quit")));

        game.Restart().WaitForMap().Click("Settings").Wait(1);
        Assert.Contains("On", game.Texts);
        Assert.True(AdServices.Mediation.DoNotSell);
        game.Click("Do not sell").Click("Opt in");
        Assert.Equal(0, Settings.GetInt("DoNotSell"));
    }

    [Fact]
    public void A_store_in_euros_offers_only_the_consent_form()
    {
        using var game = Playtest.Start(Saves.OnMap());
        // The currency is changed before the settings are opened, as it decides which privacy
        // entry they show.
        TestStore.IsoCurrencyCode = "EUR";
        game.WaitForMap().Click("Settings").Wait(1);
        Assert.False(game.Sees("Do not sell"));

        game.Click("Ad privacy").Click("Decline").WaitFor("please restart the game").Restart().WaitForMap().Wait(1);
        Assert.False(AdsController.IsRewardedAdReady);
    }
}
