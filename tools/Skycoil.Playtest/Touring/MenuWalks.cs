/*
 * Builds the list of menu walks that Tour.Take runs one at a time, each pairing a prepared save
 * with a route of clicks and pictures. A route starts only when Take has started a game from that
 * save, so what one walk buys or closes in its save is no groundwork for the next. Within a route,
 * Shot waits, saves the picture and hands back the game, so the clicks chained after it act on the
 * screen just pictured. The order of walks and of shots sets the picture numbers, which run on
 * across walks sharing a folder.
 */
using Skycoil.Engine.Controls;
using Skycoil.Platform.Store;

namespace Skycoil.Playtesting.Touring;

/// <summary>The world map, its popups, the settings, the hangar and the parts.</summary>
internal static class MenuWalks
{
    /// <summary>
    /// ShopWalks uses the same folder, so its dragon pictures carry on from the number these walks
    /// reach.
    /// </summary>
    private const string Folder = "dragon";

    /// <summary>
    /// Each read builds the list and its saves again, but plays nothing; the routes wait inside the
    /// lambdas until a tour takes them.
    /// </summary>
    public static IEnumerable<Walk> All =>
    [
        new(Folder, "map", Saves.Veteran(), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap();
            tour.Shot("world-map").Click("Next stage");
            // Escape closes the popup, and the extra second lets it leave before the next button
            // beneath it is clicked.
            tour.Shot("stage-popup").Strike(Key.Escape).Wait(1).Click("Daily");
            tour.Shot("daily-stage-popup").Strike(Key.Escape).Wait(1).Click("Promotion");
            tour.Shot("promotion-popup").Strike(Key.Escape).Wait(1).Click("Next zone");
            tour.Shot("world-map-next-zone");
        }),
        new(Folder, "map-far", Saves.Veteran(("MapRecord", "3/2/4/0/5/3"), ("BestMapRecord", "3/2/4/0/5/3")), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap();
            tour.Shot("world-map-world-3");
        }),
        new(Folder, "pilot", Saves.OnMap(("EquipedDragon", "H/2/1/2,B/1/1/2"), ("CurrentDragon", "H/2/1/2")), tour =>
        {
            tour.Game.WaitForMap().Click("Stage 1-1").WaitFor("Ripple");
            tour.Shot("stage-popup-pilot-line");
        }),
        new(Folder, "no-energy", Saves.Veteran(("eCurrency.Energy", 0)), tour =>
        {
            // With no energy in the save, Start leads to the energy popup instead of a battle, and
            // that popup is what WaitFor expects.
            tour.Game.WaitFor("Daily").WaitForMap().Click("Next stage").Click("Start").WaitFor("Energy");
            tour.Shot("not-enough-energy").Click("OK").Wait(1).Click("More energy");
            tour.Shot("energy-refill");
        }),
        new(Folder, "currencies", Saves.Veteran(), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("More coin");
            tour.Shot("coin-packages").Click("x1000");
            tour.Shot("coin-package-confirm").Click("OK");
            tour.Shot("not-enough-gems").Click("To the shop");
            tour.Shot("gem-packs").Click("x500");
            tour.Shot("store-stand-in").DoubleClick("Confirm purchase");
            tour.Shot("gem-pack-received");
        }),
        new(Folder, "settings", Saves.Veteran(), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Settings");
            // Links are switched off before the support button is clicked, so the click ends in
            // the dialog pictured next.
            App.Desktop.OpensLinks = false;
            tour.Shot("settings").Click("Write to support");
            tour.Shot("support-without-mail").Click("OK").Wait(1).Click("Transfer save");
            tour.Shot("transfer-save").Click("Copy");
            tour.Shot("transfer-save-copied", settle: 0.3);
            // Replaces what Copy left on the clipboard, so that Paste and Load meet text that is
            // no transfer code and the refusal can be pictured.
            App.Desktop.Clipboard = "not a code";
            tour.Game.Click("Paste").Click("Load");
            tour.Shot("transfer-save-bad-code").Click("OK").Wait(1).Strike(Key.Escape).Wait(1).Click("Do not sell");
            tour.Shot("do-not-sell").Click("Opt out");
            tour.Shot("restart-notice");
        }),
        new(Folder, "ad-privacy", Saves.Veteran(), tour =>
        {
            ((LocalStore)StoreService.Instance).IsoCurrencyCode = "EUR";
            // The store's currency is set to EUR before the settings open, ahead of the click on
            // the ad privacy entry.
            tour.Game.WaitFor("Daily").WaitForMap().Click("Settings").Wait(1).Click("Ad privacy");
            tour.Shot("ad-privacy-form");
        }),
        new(Folder, "tutorial", Saves.OnMap(("QOZ_TUTORIAL_FUNNEL_STEPS", "[]"), ("eCurrency.Coin", 0)), tour =>
        {
            tour.Game.WaitForMap();
            // The stops name the pictures in the order in which the tutorial's arrow leads; a step
            // added to or taken from the tutorial needs the same change here, or the names slip.
            string[] stops = ["to-the-shop", "welcome-chest", "to-the-parts", "card", "equip", "card-again", "upgrade", "to-the-map"];
            foreach (var stop in stops)
            {
                tour.Shot($"tutorial-{stop}", settle: 2);
                // Following the arrow moves the tutorial on to the next stop. Without an arrow the
                // exception ends this walk, and Tour.Take records it as a failure that names the
                // stop.
                if (!tour.Game.TryFollowArrow())
                    throw new PlaytestException($"The tutorial points nowhere at {stop}.");
                // The arrow leads only as far as the chest, so it is opened and its contents
                // confirmed here before the loop pictures to-the-parts.
                if (stop == "welcome-chest")
                    tour.Game.OpenChest().Click("OK");
            }
        }),
        new(Folder, "hangar", Saves.Veteran(("UpgradeRecord", "H/1/3/4,A/1/1/3")), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Hangar");
            tour.Shot("hangar").Click("Upgrade");
            tour.Shot("hangar-upgraded").Click("Rimefang");
            tour.Shot("hangar-locked-head").Click("Cinder").Wait(1).Click("Slot 1");
            tour.Shot("augment-slot").Click("Dragon Equipment (Augment 1)");
            tour.Shot("augment-chosen").Click("Equip").Click("Upgrade InSlot");
            tour.Shot("augment-upgrade");
        }),
        new(Folder, "evolve", Saves.Veteran(("UpgradeRecord", "H/1/9/0"), ("eCurrency.Coin", 0)), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Hangar").Click("Evolve");
            tour.Shot("evolve-confirm").Click("Cancel").Wait(1).Click("Passive 1");
            // Slot 1 is clicked while the passive's details are still open, and Escape then closes
            // the dialog; the last picture shows whether the details went too.
            tour.Shot("passive-details").Click("Slot 1").Wait(1).Strike(Key.Escape);
            tour.Shot("passive-details-closed-with-a-dialog");
        }),
        new(Folder, "passives", Saves.Veteran(
            ("MapRecord", "3/2/4/0/5/3"),
            ("BestMapRecord", "3/2/4/0/5/3"),
            ("UpgradeRecord", "H/1/3/4,H/8/8/0,H/16/8/0"),
            ("EquipedDragon", "H/8/1/2,B/1/1/2,B/2/1/2,B/3/1/2")), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Hangar");
            tour.Shot("hangar-four-passives").Click("Eclipse");
            tour.Shot("hangar-five-passives").Click("Green body");
            tour.Shot("parts-of-a-clicked-body");
        }),
        new(Folder, "too-dear", Saves.Veteran(("UpgradeRecord", "H/1/0/5"), ("eCurrency.Coin", 0)), tour =>
        {
            // The save holds no coins, so Upgrade brings up the refusal.
            tour.Game.WaitFor("Daily").WaitForMap().Click("Hangar").Click("Upgrade");
            tour.Shot("not-enough-coins");
        }),
        new(Folder, "parts", Saves.Veteran(), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Parts");
            tour.Shot("parts").Click("Rimefang");
            tour.Shot("part-locked-head").Click("Close").Wait(1).Click("Dragon Equipment (Body 1)").Click("Fire");
            // Two seconds rather than the usual one let the shot started by Fire show up in the
            // picture.
            tour.Shot("part-body-firing", settle: 2).Click("Close").Wait(1).Click("Filter Tail").Click("Owned only");
            tour.Shot("parts-none-owned");
        }),
    ];
}
