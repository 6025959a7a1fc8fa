using static Skycoil.Journeys.Shop.ShopSteps;

namespace Skycoil.Journeys.Shop;

/// <summary>
/// A time stored while the clock stood ahead holds its timer until the clock comes round again, and the screen names the
/// moment in place of a countdown that can't count.
/// </summary>
public sealed class ClockSetBackTests
{
    [Fact]
    public void Energy_that_was_paid_up_to_a_moment_ahead_names_the_moment_of_its_next_point()
    {
        using var game = StartInShop("Chests", ("eCurrency.Energy", 5), ("LastActiveTime", "2031-03-13T12:00:00"));

        game.Click("More energy").Wait(2).CheckTexts();

        Assert.True(game.Sees("Next point on") && game.Sees("13 Mar 2031, 12:10"));
        Assert.Equal(5, Wallet.Required.EnergyAmount);
    }

    [Fact]
    public void Energy_paid_up_to_a_minute_ahead_still_counts_down()
    {
        using var game = StartInShop("Chests", ("eCurrency.Energy", 5));
        Settings.SetString("LastActiveTime", $"{game.Clock.Now.LocalDateTime.AddMinutes(1):s}");

        game.Click("More energy").Wait(2).WaitFor("Next point in").WaitFor("10:5");
        game.Wait(10).WaitFor("10:4");
    }

    [Fact]
    public void A_daily_shop_drawn_on_a_day_ahead_names_the_day_of_its_next_offer_and_stays_sold_out()
    {
        using var game = StartInShop("Daily", ("DailyShopStatus", "1,A/5/3"),
            ("DailyShopLastRefreshed", "2031-03-13T08:00:00"));

        game.WaitFor("New offers on 14 Mar 2031").Wait(2).CheckTexts();

        Assert.True(game.Sees("Sold out"));
        Assert.Equal("1,A/5/3", Settings.GetString("DailyShopStatus"));
    }

    /// <summary>A limit of the day holds until the day after the one that it counted on.</summary>
    [Theory]
    [InlineData("Treasury", "DailyVideoGemLimit", "Videos left until 14 Mar 2031:")]
    [InlineData("Chests", "DailyUltimateChestDiscountLimit", "/3 until 14 Mar 2031")]
    public void A_daily_limit_counted_on_a_day_ahead_names_the_day_that_it_starts_again(
        string tab, string limit, string words)
    {
        using var game = StartInShop(tab, ($"{limit}Status", 1), ($"{limit}LastRefreshed", "2031-03-13T08:00:00"));

        game.WaitFor(words).Wait(2).CheckTexts();

        Assert.False(game.Sees("today"));
        Assert.Equal(1, Settings.GetInt($"{limit}Status"));
    }

    [Fact]
    public void A_free_chest_bought_on_a_day_ahead_names_the_day_that_it_is_free_again()
    {
        using var game = StartInShop("Chests", ("FreeChestLastBought", "2031-03-13T08:00:00"));

        game.WaitFor("Free on 13 Mar 2031").Wait(2).CheckTexts();

        Assert.True(game.Sees("Not yet"));
    }
}
