/*
 * Walks the ship game's pages, chest, flight and account, and then the scene that deletes an
 * account. Most walks start from the same options and wait for the hangar, since login comes
 * first. Some reach into the running game instead of clicking: they fill the weapon bag, kill the
 * player, or make a backend call fail by putting an error under the call's name. Such a failure
 * must be in place before the game makes the call, and the same error is declared as expected.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Bag;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.StandIn;

namespace Skycoil.Playtesting.Touring;

/// <summary>The framework's own game: its pages, a flight with the weapon bag, the account, and the reset scene.</summary>
internal static class ShipWalks
{
    private const string Folder = "ships";

    private static readonly PlaytestOptions Ships = new() { Scene = Playtest.SceneNamed(Folder) };

    /// <summary>
    /// Reads the current client at each use, so a failure set after a restart goes to the client in
    /// place by then.
    /// </summary>
    private static LocalBackend Service => (LocalBackend)BackendServices.Client;

    public static IEnumerable<Walk> All =>
    [
        new(Folder, "pages", Ships, tour =>
        {
            // A tenth of a second catches the login page before the hangar replaces it.
            tour.Shot("logging-in", settle: 0.1).WaitForHangar();
            tour.Shot("hangar");
            foreach (var page in (string[])["Hangar", "Mods", "Craft", "Upgrades", "Chests"])
            {
                tour.Game.Click(page);
                // The page called Hangar is saved as fleet, because the start screen already has
                // the name hangar; the others use their label in lower case, such as mods.
                tour.Shot(page == "Hangar" ? "fleet" : page.ToLowerInvariant()).Click("Back").Wait(1);
            }
        }),
        new(Folder, "chest", Ships, tour =>
        {
            tour.Game.WaitForHangar().Click("Chests").Wait(1).Click("Start unlock").Click("Chest #0001").Wait(1)
                .Click("Open now");
            tour.Shot("chest-opening", settle: 0.5).Click("Chest");
            tour.Shot("chest-tapped", settle: 0.1);
            tour.Shot("chest-rewards", settle: 4);
        }),
        new(Folder, "flight", Ships, tour =>
        {
            tour.Game.WaitForHangar().Click("Fly");
            tour.Shot("mission").Click("Mission details");
            tour.Shot("mission-details").Click("Close").Wait(1).Click("Change ship");
            tour.Shot("choose-ship").Strike(Key.Escape).Wait(1).Click("Mod slot #0001");
            tour.Shot("mod-slot").Strike(Key.Escape).Wait(1).Click("Launch").WaitForFlight();
            tour.Shot("flight-press-to-fire").Fly(6);
            // No settling here, so the picture shows the flight just as the six seconds end, and
            // Escape pauses it right after.
            tour.Shot("flight", settle: 0).Strike(Key.Escape);
            tour.Shot("flight-paused").Click("Resume").SweepWave();
            tour.Shot("between-waves", settle: 2);
            // Adds weapons until the bag refuses more, whatever its size, so the next picture
            // shows it full. The bag must already exist, which is why this comes after a wave has
            // been flown.
            while (WeaponItemCollection.Instance!.CanAdd())
                WeaponItemCollection.Instance.Add(WeaponItemData.Create(1, level: 1));
            tour.Shot("between-waves-bag-full", settle: 0.5).Click("Next wave").WaitForFlight().Fly(3);
            // Ends the mission by killing the player, without waiting for enemies to do it.
            IPlayer.KillAll();
            tour.Game.WaitFor("Mission over");
            tour.Shot("mission-over", settle: 2);
        }),
        new(Folder, "won", Ships, tour =>
        {
            // Sweeps first and checks afterwards, so the last wave is swept too: with three waves,
            // that makes three sweeps and two clicks on Next wave.
            for (tour.Game.WaitForHangar().TakeOff().SweepWave(); !MapController.Instance!.IsLastWave; tour.Game.SweepWave())
                tour.Game.DoubleClick("Next wave");
            tour.Game.WaitFor("Mission complete");
            tour.Shot("mission-complete", settle: 3);
        }),
        new(Folder, "account", Ships, tour =>
        {
            tour.Game.WaitForHangar().Click("Settings");
            tour.Shot("settings").Click("Account");
            tour.Shot("account").Click("Register");
            tour.Shot("account-email-needed").Click("OK").Wait(1).Click("Social network");
            tour.Shot("account-sign-in");
        }),
        new(Folder, "login-failed", Ships, tour =>
        {
            // The first login must succeed, so the failure is set only after the restart and hits
            // the second one.
            tour.Game.WaitForHangar().Restart().ExpectedError = error => error == "Down";
            Service.Failures[nameof(IHostedBackend.LogInWithDevice)] = "Down";
            tour.Game.WaitFor("Try again");
            tour.Shot("login-failed");
        }),
        new("reset-account", "ask", new() { Scene = Playtest.SceneNamed("reset-account") }, tour =>
        {
            tour.Shot("delete-question", settle: 2).Click("Delete").WaitFor("has been deleted");
            tour.Shot("deleted");
        }),
        new("reset-account", "fails", new() { Scene = Playtest.SceneNamed("reset-account") }, tour =>
        {
            // Declared before the click, so that the error Delete provokes is already expected
            // when it comes.
            tour.Game.ExpectedError = error => error == "Down";
            Service.Failures[nameof(IHostedBackend.DeletePlayer)] = "Down";
            tour.Game.Wait(2).Click("Delete").WaitFor("could not be deleted");
            tour.Shot("delete-failed");
        }),
    ];
}
