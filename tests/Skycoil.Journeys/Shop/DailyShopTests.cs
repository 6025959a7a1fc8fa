/*
 * Checks the daily shop in two forms: the one that StartInShop opens and the classic one, reached
 * through its own scene. The stored status carries the gift's mark and the offers in one text, so
 * most checks read it along with coins, gems and stock. StartWith fixes that text for tests that
 * need known offers, and the others let the shop draw its own. Moving the clock past midnight
 * makes it draw again.
 */
using Skycoil.Content.Dragon;
using Skycoil.Engine.UI.Graphics;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Shop.Daily;
using static Skycoil.Journeys.Shop.ShopSteps;

namespace Skycoil.Journeys.Shop;

public sealed class DailyShopTests
{
    private static string Status => Settings.GetString("DailyShopStatus");

    [Fact]
    public void The_gift_and_the_offer_last_for_the_day()
    {
        using var game = StartInShop("Daily").CheckTexts();
        // The gift's mark comes first, then six offers as kind, id and number bought: three of
        // kind H and three of kind A.
        Assert.Matches(@"^0,H/[123]/0,H/(4|5|6|10)/0,H/\d+/0,A/(1|2|9|11)/0,A/(3|4|7|12)/0,A/\d+/0$", Status);

        game.DoubleClick("Gift").WaitFor("Coin x1000").Click("OK").Wait(0.5).Click("Gift").Wait(0.5);
        var taken = Status;
        // Eleven hours later it is still the same day, so the gift stays taken after the restart.
        game.Restart(TimeSpan.FromHours(11)).OpenShop("Daily").Click("Gift").Wait(0.5);
        Assert.Equal((2000, taken), (Coins, Status));

        // One more hour passes midnight, and the countdown for the next offers starts again just
        // under 24 hours.
        game.LookAway(TimeSpan.FromHours(1)).WaitFor("New offers in 23:5").Click("Gift").WaitFor("Rewarded");
        Assert.Equal(3000, Coins);
        Assert.NotEqual(taken, Status);
    }

    [Fact]
    public void Epic_parts_are_offered_only_once_they_are_owned()
    {
        using var game = StartInShop("Daily", ("UpgradeRecord", "H/1/0/0,H/9/0/0,H/13/0/0"));
        HashSet<int> heads = [];

        // Two hundred days give each head that can stand in the third place ample chance to turn
        // up.
        for (var day = 0; day < 200; day++)
        {
            game.LookAway(TimeSpan.FromDays(1));
            heads.Add(DailyShelf.Offer!.At(3)!.PartId);
        }

        // Head 9 is in the save and may be offered. Head 13 is in it too, yet must not appear
        // here.
        Assert.Equal([1, 2, 3, 4, 5, 6, 9, 10], heads.Order());
    }

    [Fact]
    public void Each_purchase_raises_the_price_until_the_part_is_sold_out()
    {
        using var game = StartWith("0,H/1/0,A/5/0,X/1/0,H/99/0", ("eCurrency.Gem", 125));
        // The entries "X/1/0" and "H/99/0" give no item that can be bought, and they must not
        // break the two in front of them.
        Assert.Equal([1, 2], Enumerable.Range(1, 6).Where(item => game.CanReach($"Buy item {item}")));

        game.DoubleClick("Buy item 2").Wait(0.5).CheckTexts().Click("OK");
        // The part costs 25, then 40, then 60, which uses up the 125 gems exactly.
        Assert.Equal(100, Gems);
        game.Click("Item 2").Wait(0.5).CheckTexts().DoubleClick("Buy").Wait(0.5).Click("OK");
        Assert.Equal(60, Gems);
        game.Click("Buy item 2").Click("OK").WaitFor("Sold out").Wait(0.5).CheckTexts().Click("Buy item 2").Wait(0.5);
        game.Click("Buy item 1").WaitFor("Not enough gems");

        // Three bought shows both in the stock and in the status, and the entries that gave no
        // item are kept as they were.
        Assert.Equal((0, 3, "0,H/1/0,A/5/3,X/1/0,H/99/0"), (Gems, StockOf(DragonPartType.AugmentWeapon, 5), Status));
    }

    [Fact]
    public void The_notice_of_a_bought_part_shows_the_part()
    {
        var options = Saves.OnMap(("eCurrency.Coin", 50000), ("QOZ_TUTORIAL_FUNNEL_STEPS", "[]"));
        using var game = Playtest.Start(options with { Scene = Playtest.SceneNamed("classic-shop") }).OpenShop("Daily");
        game.Click("Item 2").Wait(0.5).DoubleClick("Buy").WaitFor("Rewarded").Wait(0.5);

        var popup = SimplePopup.Instance!;
        // Cuts the count off the message, so that a text like "Name x5" leaves the name to look
        // the head up by.
        var name = popup.m_Message.text!.Split(" x")[0];
        var part = DragonParts.PartsOf(DragonParts.Heads).OfType<DragonHead>().Single(head => head.DragonPartName == name);
        var pictures = popup.m_ViewObject.SceneObject.GetAllInChildren<Image>()
            .Where(image => image.SceneObject.Name == "Icon").Select(image => image.Sprite);
        Assert.Contains(part.Sprite, pictures);
    }

    [Fact]
    public void A_trial_comes_back_to_the_daily_tab_with_the_own_dragon()
    {
        using var game = StartWith("0,H/1/0,H/5/0");
        // Head 1 is the one the own dragon wears, so there is nothing to try out.
        Assert.False(game.Click("Item 1").Wait(0.5).CanReach("Trial flight"));

        game.Click("Close").Click("Item 2").Click("Trial flight").WaitForFlight();
        Assert.Equal(5, ShipData.Current.GetShipId());

        game.SweepToWin().WaitForMap().WaitFor("Daily gift");
        // The trial must not replace the dragon that the player had chosen.
        Assert.Equal((1, "H/1/1/2"), (ShipData.Current.GetShipId(), Settings.GetString("CurrentDragon")));
        Assert.False(Settings.HasKey("OpenDailyShop"));
    }

    [Fact]
    public void The_classic_shop_sells_fixed_counts_and_each_stack_once_a_day()
    {
        var options = Saves.OnMap(("eCurrency.Gem", 150), ("QOZ_TUTORIAL_FUNNEL_STEPS", "[]"));
        using var game = Playtest.Start(options with { Scene = Playtest.SceneNamed("classic-shop") }).OpenShop("Chests");

        game.CheckTexts().BuyChest("Gold Chest");
        Assert.Equal((4000, 0, 34), (Coins, Gems, CardsHeld()));

        game.Click("Daily").Click("Gift").Click("OK").Click("Item 2").Wait(0.5).CheckTexts().DoubleClick("Buy");
        game.WaitFor("Rewarded").Restart().OpenShop("Daily").CheckTexts().Click("Item 2").Wait(0.5);
        // Fifteen cards came with the stack, 34 + 15 = 49, and the restart must not offer it a
        // second time.
        Assert.Equal((3500, 49, false), (Coins, CardsHeld(), game.CanReach("Buy")));

        game.Restart(TimeSpan.FromDays(1)).OpenShop("Daily");
        // This shop keeps five offers, and its fresh entries end in 1, where the other shop's
        // start from 0.
        Assert.Matches(@"^1(,[HBTA]/\d+/1){5}$", Status);

        // Adds up the fourth field of the record's entries: "H/1/0/5" counts as 5.
        static int CardsHeld() => Settings.GetString("UpgradeRecord").Split(',').Sum(item => int.Parse(item.Split('/')[3]));
    }

    /// <summary>
    /// The stored date lies on the day the game starts, so the given offers are kept and not drawn
    /// anew.
    /// </summary>
    private static Playtest StartWith(string status, params (string, object)[] save) =>
        StartInShop("Daily", [("DailyShopStatus", status), ("DailyShopLastRefreshed", "2030-03-13T08:00:00"), .. save]);
}
