/*
 * Walks the shop's tabs, buying or opening goods and picturing each result, in the dragon scene
 * and once in the classic shop. The saves decide what can be bought and which offers stand in the
 * slots, so a route and its save must change together. The chest route adapts to what the game
 * shows, while the others follow a fixed script.
 */
using Skycoil.Engine.Controls;

namespace Skycoil.Playtesting.Touring;

/// <summary>Every tab of the shop, what its goods show when chosen, and the chests as they open.</summary>
internal static class ShopWalks
{
    private const string Folder = "dragon";

    public static IEnumerable<Walk> All =>
    [
        new(Folder, "chests", Saves.OnMap(("eCurrency.Gem", 300)), tour =>
        {
            tour.Game.OpenShop("Chests");
            tour.Shot("shop-chests").Click("Gem Chest");
            tour.Shot("shop-gem-chest").DoubleClick("Buy");
            tour.Shot("chest-closed").Click("Chest");
            tour.Shot("chest-first-card", settle: 0.5);
            // Skip is clicked only if it can be reached, so the walk works with or without it.
            if (tour.Game.CanReach("Skip"))
                tour.Game.Click("Skip");
            // The number of cards is not fixed here: Next is clicked once a second until the
            // summary appears, and no click follows once it does.
            while (!tour.Game.Sees("You received"))
                tour.Game.Wait(1).Click("Next");
            // The gems paid for the first chest, but the Star Chest costs stars, and the purchase
            // ends in the refusal pictured next.
            tour.Shot("chest-contents").Click("OK").Wait(1).Click("Star Chest").Click("Buy");
            tour.Shot("not-enough-stars");
        }),
        new(Folder, "daily", Saves.OnMap(), tour =>
        {
            tour.Game.OpenShop("Daily");
            tour.Shot("shop-daily").DoubleClick("Gift");
            tour.Shot("shop-daily-gift").Click("OK").Wait(1).Click("Item 2");
            tour.Shot("shop-daily-item");
        }),
        new(Folder, "treasury", Saves.OnMap(), tour =>
        {
            tour.Game.OpenShop("Treasury");
            tour.Shot("shop-treasury").Click("Video gems");
            tour.Shot("shop-video-gems");
        }),
        new(Folder, "offers", Saves.OnMap(("Slot2Content", "Ship_8"), ("Slot3Content", "VideoForStars")), tour =>
        {
            // The save puts chosen contents in slots 2 and 3 before the tab opens.
            tour.Game.OpenShop("Offers");
            tour.Shot("shop-offers").Click("Part offer");
            tour.Shot("shop-part-offer").Click("Close").Wait(1).Click("Keymaster Pack");
            tour.Shot("shop-bundle").DoubleClick("Buy");
            tour.Shot("store-stand-in-bundle").DoubleClick("Confirm purchase");
            tour.Shot("bundle-received", settle: 2);
        }),
        new("classic-shop", "chests", Saves.OnMap(("eCurrency.Gem", 150), ("eCurrency.Coin", 50000), ("QOZ_TUTORIAL_FUNNEL_STEPS", "[]")) with
        {
            Scene = Playtest.SceneNamed("classic-shop"),
        }, tour =>
        {
            // Starts from the same kind of save, with only the scene swapped by the with
            // expression, and its pictures are numbered in a folder of their own.
            tour.Game.OpenShop("Chests");
            tour.Shot("shop-chests").Click("Gold Chest");
            tour.Shot("shop-gold-chest").Strike(Key.Escape).Wait(1).Click("Daily");
            tour.Shot("shop-daily").Click("Item 2");
            tour.Shot("shop-daily-item").DoubleClick("Buy");
            tour.Shot("shop-daily-item-bought");
        }),
    ];
}
