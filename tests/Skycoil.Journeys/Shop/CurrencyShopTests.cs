/*
 * Covers the popups for coins, gems and energy, the exchange of one currency for another and the
 * daily gem videos. The saves put a balance right at a limit, such as one gem or one coin off, so
 * that a test shows on which side the shop decides. Several tests restart before the last check,
 * to read what was stored and not what was in memory.
 */
using Skycoil.Content.Shop;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Shop.Currencies;
using static Skycoil.Journeys.Shop.ShopSteps;

namespace Skycoil.Journeys.Shop;

public sealed class CurrencyShopTests
{
    /// <summary>The smallest coin package, as the data sells it in the first zone.</summary>
    private static CoinPackages.CoinPackage Handful => ShopGoods.Coins[0];

    [Fact]
    public void Coin_packages_grow_with_the_zone_and_cost_their_gems_once()
    {
        // One gem short of two packages, so the first purchase goes through and the second, with
        // price - 1 left, is refused.
        var (price, gems) = (Handful.PriceAmount, 2 * Handful.PriceAmount - 1);
        using var game = Playtest.Start(Saves.OnMap(("eCurrency.Gem", gems), ("BestMapRecord", "1/1/10/0/1/3"))).WaitForMap();
        // The reward is cut to whole coins after the multiplier, just as the button has to show
        // it.
        var coins = (int)(Handful.RewardAmount * ZoneCoinMultiplier.Instance.GetZoneCoinMultiplier(1, 2));
        // With a multiplier of 1 the rest would not show that the zone counts.
        Assert.True(coins > Handful.RewardAmount);

        game.Click("More coin").Click($"x{coins}").WaitFor($"Buy {coins} Coin with {price} Gem?").Wait(0.5).CheckTexts();
        game.DoubleClick("OK").WaitFor("You received").Wait(0.5).Click("OK").Wait(0.5);
        Assert.Equal((1000 + coins, gems - price), (Coins, Gems));

        game.Click($"x{coins}").Click("OK").WaitFor("Not enough gems").Click("To the shop").Wait(0.5);
        Assert.Equal((1000 + coins, gems - price), (Coins, Gems));
        Assert.True(BuyGemPopup.Instance!.Popup.SceneObject.Active);
    }

    [Fact]
    public void Coins_that_a_full_balance_cannot_take_whole_cost_no_gems()
    {
        // Adding the package would reach int.MaxValue + 1, one coin more than the balance can
        // hold.
        var nearlyFull = int.MaxValue - Handful.RewardAmount + 1;
        using var game = Playtest.Start(Saves.OnMap(("eCurrency.Gem", 39), ("eCurrency.Coin", nearlyFull)));
        game.WaitForMap().Click("More coin").Click($"x{Handful.RewardAmount}").Click("OK");
        game.WaitFor("Your Coin balance is full").CheckTexts().Click("OK").Wait(0.5).Restart().WaitForMap();
        Assert.Equal((nearlyFull, 39), (Coins, Gems));
    }

    [Fact]
    public void The_energy_popup_counts_down_and_sells_a_refill()
    {
        using var game = Playtest.Start(Saves.OnMap(("eCurrency.Gem", 15), ("eCurrency.Energy", 1))).WaitForMap();

        // "09:4" matches any second from 9:40 to 9:49, so the wait also shows that the countdown
        // runs.
        game.Click("More energy").WaitFor("09:4", patience: 30).CheckTexts().Click("Buy").Click("OK").WaitFor("x20");

        // The refill adds 20 to the one point already there.
        Assert.Equal((21, 0), (Wallet.Required.EnergyAmount, Gems));
    }

    /// <summary>
    /// Each exchange gives 4 for 2, starting with 5 stars: paying in stars leaves 3, and earning
    /// them makes 9. In the last row the stars stay at 5, so that exchange must not go through.
    /// </summary>
    [Theory]
    [InlineData(eCurrency.Star, eCurrency.Coin, 3)]
    [InlineData(eCurrency.Gem, eCurrency.Star, 9)]
    [InlineData(eCurrency.GemChestKey, eCurrency.Star, 5)]
    public void Exchanged_stars_outlast_a_restart(eCurrency cost, eCurrency reward, int stars)
    {
        using var game = Playtest.Start(Saves.OnMap(("StarsObtained", 5))).WaitForMap();
        var exchange = Scenes.Active.Add(new ExchangeCurrency());
        exchange.SetData("test", cost, 2, reward, 4);

        exchange.ShowConfirmPopup();
        game.Click("OK").Wait(1).Restart().WaitForMap();

        Assert.Equal(stars, Wallet.Required.StarAmount);
    }

    [Fact]
    public void Three_videos_a_day_pay_gems()
    {
        // Two of the three videos are used up on the same day, which leaves one.
        using var game = StartInShop("Treasury",
            ("DailyVideoGemLimitStatus", 2), ("DailyVideoGemLimitLastRefreshed", "2030-03-13T01:00:00"));
        var sales = RecordSales();

        game.CheckTexts().Click("Video gems").WaitFor("Watch video and get 10 Gem?").Wait(0.5).DoubleClick("Free");
        game.WatchVideo().WaitFor("Gem x10").Click("OK").Wait(2);

        // The 10 gems come once on top of the starting 10, even after a double click.
        Assert.Equal((20, false), (Gems, game.CanReach("Video gems")));
        // The order matters: the video is reported before the sale that it pays for, and that sale
        // has a price of 0.
        Assert.Equal(
            ["showAd gemPackage", "watchAd gemPackage", "accept qoz_gem_01 coin 0", "success qoz_gem_01 coin 0"], sales);
        Assert.True(game.LookAway(TimeSpan.FromDays(1)).CanReach("Video gems"));
    }

    [Fact]
    public void An_upgrade_that_is_too_dear_leads_to_the_coin_shop()
    {
        // With no coins at all, the upgrade can't be paid for.
        using var game = Playtest.Start(Saves.OnMap(("eCurrency.Coin", 0), ("UpgradeRecord", "H/1/0/5"))).WaitForMap();

        game.Click("Hangar").Click("Upgrade").Click("To the shop").Wait(1);

        Assert.True(game.CanReach($"x{Handful.RewardAmount}"));
    }
}
