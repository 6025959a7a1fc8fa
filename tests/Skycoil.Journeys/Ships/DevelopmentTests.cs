/*
 * Presses the development page's buttons in turn and waits after each press until the wallet, the
 * mods or the backend's list of ships shows the change.
 */
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

/// <summary>The page that development builds add to the ship hangar, which calls the hosted backend directly.</summary>
public sealed class DevelopmentTests
{
    private static int Coins => Wallet.Required.CoinAmount;

    [DevelopmentFact]
    public void Its_buttons_move_coins_and_add_a_mod_and_a_ship_on_the_backend()
    {
        using var game = InHangar();
        var (coins, mods) = (Coins, Mods.Count);
        game.Click("Development").WaitFor("Log a craft").CheckTexts();

        game.Click("+100 coins").WaitUntil(() => Coins == coins + 100);
        // Targets count from the starting balance, so presses add up: 100, then 1000 more makes
        // 1100, and taking 100 back leaves 1000.
        game.Click("Add Coin").WaitUntil(() => Coins == coins + 1100);
        game.Click("-100 coins").WaitUntil(() => Coins == coins + 1000);
        game.Click("Plain mod").WaitUntil(() => Mods.Count == mods + 1);
        game.Click("Add ship 2").WaitUntil(() => PlayFabManager.Required.GetCharacters<ShipData>().Count == 2);
    }
}
