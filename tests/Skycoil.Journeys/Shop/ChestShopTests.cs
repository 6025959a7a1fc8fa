/*
 * Buys chests with gems, stars, keys and videos, and checks the price, the cards revealed and what
 * a restart keeps. StartInShop opens the chest tab on a save made of the given entries, and
 * RecordSales has to run before the clicks whose reports a test wants to see. Restart and LookAway
 * with a time span carry the game past timers and midnight.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Shop.Chests;
using static Skycoil.Journeys.Shop.ShopSteps;

namespace Skycoil.Journeys.Shop;

public sealed class ChestShopTests
{
    private const string JustNow = "2030-03-13T12:00:00";

    private static ChestGacha2 Shop => ChestGacha2.Instance!;

    [Fact]
    public void Too_few_gems_lead_to_the_gem_shop_and_change_nothing()
    {
        using var game = StartInShop("Chests");
        // The upgrade record holds the owned parts, so the same text afterwards means that none
        // was granted.
        var (sales, parts) = (RecordSales(), Settings.GetString("UpgradeRecord"));

        game.Click("Gem Chest").Click("Buy").WaitFor("Not enough gems").Click("To the shop").WaitFor("For chests");

        Assert.Equal((1000, 10, parts), (Coins, Gems, Settings.GetString("UpgradeRecord")));
        // The attempt is reported as accepted by the player, but no "success" may follow without
        // payment.
        Assert.Equal(["accept qoz_chest_03 gem 300"], sales);
    }

    [Fact]
    public void A_double_click_buys_one_gem_chest_and_grants_what_it_shows()
    {
        using var game = StartInShop("Chests", ("eCurrency.Gem", 300)).CheckTexts();
        var sales = RecordSales();

        game.Click("Gem Chest").DoubleClick("Buy").OpenChest();

        var tiles = Reveal.ListContent.SceneObject.GetAllInChildren<DragonPartRewardView>();
        Assert.Equal(["accept qoz_chest_03 gem 300", "success qoz_chest_03 gem 300"], sales);
        // The coins shown in the list must equal the gain over the 1000 at the start.
        Assert.Equal((0, 3, $"x{Coins - 1000}"), (Gems, tiles.Count, Reveal.ListCoinAmountText!.Text));
        Assert.Contains(tiles, tile => tile.DragonEquipment.DragonPartRarity >= DragonPartRarity.Epic);
        // A tile shows the stock held after the purchase, not the number just won.
        Assert.All(tiles, tile => Assert.Equal(
            $"x{StockOf(tile.DragonEquipment.DragonPartType, tile.DragonEquipment.DragonPartId)}", tile.AmountText.Text));
    }

    [Fact]
    public void Tapping_the_chest_again_skips_no_card_and_escape_closes_only_the_list()
    {
        using var game = StartInShop("Chests", ("eCurrency.Gem", 300));
        var cards = 0;
        Reveal.SingleRewardsShown.Add(() => cards++);

        // Skip stops the wait that runs; one started by the first tap would turn a second card by itself.
        game.Click("Gem Chest").Click("Buy").Click("Chest").Wait(0.5).Click("Chest").Click("Skip");
        game.Strike(Key.Escape).Wait(5);
        // One card in spite of the second tap, Skip and Escape, and after five more seconds.
        Assert.Equal(1, cards);

        // With the list open, Escape does close the reveal, and the shop can be reached again.
        game.Click("Open all").Wait(0.5).Strike(Key.Escape).Wait(3);
        Assert.True(game.CanReach("Gem Chest"));
    }

    [Fact]
    public void The_ultimate_chest_is_cheaper_three_times_a_day_and_a_key_spends_no_discount()
    {
        using var game = StartInShop("Chests", ("eCurrency.Gem", 5000), ("eCurrency.UltimateChestKey", 1));

        // The key pays for the first chest and leaves the discount alone; three chests at 600
        // follow, then the full 750. ToList makes the five purchases once, in order.
        Assert.Equal([0, 600, 600, 600, 750], Enumerable.Range(0, 5).Select(_ => PricePaid()).ToList());
        // Six hours stay within the day, so the used discounts must survive the restart. The seven
        // hours after that pass midnight and bring the discount back.
        game.Restart(TimeSpan.FromHours(6)).OpenShop("Chests");
        Assert.Equal(750, PricePaid());
        game.LookAway(TimeSpan.FromHours(7));
        Assert.Equal(600, PricePaid());

        int PricePaid()
        {
            var before = Gems;
            game.BuyChest("Ultimate Chest");
            return before - Gems;
        }
    }

    [Fact]
    public void Stars_stay_spent_after_a_restart()
    {
        using var game = StartInShop("Chests", ("StarsObtained", 7));

        game.BuyChest("Star Chest").Restart().OpenShop("Chests");

        // Of 7 stars the chest took 5, and the 2 that are left are too few for another.
        Assert.Equal(2, Wallet.Required.StarAmount);
        game.Click("Star Chest").Click("Buy").WaitFor("Not enough stars");
    }

    [Fact]
    public void The_basic_chest_takes_a_key_and_then_three_videos_until_it_is_free_again()
    {
        using var game = StartInShop("Chests", ("FreeChestLastBought", JustNow), ("eCurrency.FreeChestKey", 1));
        var badge = Scenes.FindAll<ChestAvailableIndicator>().First().Indicator!;
        Assert.True(badge.Active);

        game.BuyChest("Basic Chest");
        // The key is used up and the badge goes out, since the free chest itself is still waiting.
        Assert.Equal((0, false), (Wallet.Required.FreeChestKeyAmount, badge.Active));

        for (var video = 0; video < 3; video++)
        {
            // Counts the videos left: 3, 2, 1.
            Assert.Equal($"{3 - video}", Shop.FreeChestVideoAmountText.Text);
            game.Click("Basic Chest").Wait(0.5).Click("Buy").WatchVideo().OpenChest().Click("OK").Wait(1);
        }

        Assert.False(Shop.FreeChestButton.Interactable);
        // The last stretch of the wait runs with the shop open, so the badge has to come on by
        // itself.
        game.LookAway(TimeSpan.FromMinutes(28)).WaitUntil(() => badge.Active, patience: 120).BuyChest("Basic Chest");
        Assert.True(game.Sees("Free in 29:"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    public void Unreadable_dates_and_offers_count_as_absent(string text)
    {
        using var game = StartInShop("Chests",
            ("FreeChestLastBought", text),
            ("DailyUltimateChestDiscountLimitLastRefreshed", text),
            ("DailyUltimateChestDiscountLimitStatus", 3),
            ("DailyVideoGemLimitLastRefreshed", text),
            ("DailyVideoGemLimitStatus", 3),
            ("DailyShopLastRefreshed", JustNow),
            ("DailyShopStatus", text));

        // Both counts say 3 used, but without a readable date they don't apply, and three
        // discounts are left.
        Assert.True(ChestGacha2.IsFreeChestReady && game.Sees("3/3 today"));
        // Here the date is good and the offer is unreadable, so a full set of six items has to be
        // drawn anew.
        Assert.True(game.Click("Daily").CanReach("Buy item 6"));
        Assert.True(game.Click("Treasury").CanReach("Video gems"));
    }
}
