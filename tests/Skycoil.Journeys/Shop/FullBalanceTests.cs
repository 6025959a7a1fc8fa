/*
 * Each journey seeds a save a known distance below int.MaxValue, acts in the shop or a battle, and
 * compares the balance or stock with the exact number expected. The distance decides the case:
 * room for precisely the whole amount, one too little, or only part of a free reward. Game state
 * is read through the Gems, Coins and StockOf helpers of ShopSteps.
 */
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Currencies;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;
using static Skycoil.Journeys.Shop.ShopSteps;
using static Skycoil.Journeys.Store.StoreSteps;

namespace Skycoil.Journeys.Shop;

/// <summary>
/// A balance and a stock of cards stop at the top. What is paid for is refused before the payment when it can't be
/// added whole; what is free is announced as what arrives.
/// </summary>
public sealed class FullBalanceTests
{
    private const int Top = int.MaxValue;

    [Fact]
    public void A_pack_that_brings_a_balance_to_the_very_top_is_taken()
    {
        using var game = OnMap().Click("More gem").Wait(1);
        var pack = QOZIapController.StoreController!.Products
            .First(product => product.Payout is { Type: PayoutType.Currency, Subtype: "Gem" });
        // The amount comes from the store's own product, so Top - gems leaves room for exactly
        // this pack and the sum lands on Top without overflow.
        var gems = (int)pack.Payout.Quantity;
        Settings.SetInt("eCurrency.Gem", Top - gems);
        Wallet.Required.UpdateWallet();

        game.DoubleClick($"x{gems}").AnswerStore("Confirm purchase").CloseReveal();

        Assert.Equal(Top, Gems);
    }

    [Fact]
    public void A_pack_whose_cards_a_stock_cannot_take_whole_is_refused_before_the_payment()
    {
        using var game = OnMap().ToOffers();
        var (bundle, content) = SpecialBundleController.Instance!.GetAvailableOneTimePacks()
            .SelectMany(each => each.SpecialContents.Where(content => content.Id != 0).Select(content => (each, content)))
            .First();
        var part = content.PartType;
        // One more than fits: for an amount of 5 the stock starts at Top - 4, and adding 5 would
        // reach Top + 1.
        DragonUpgradeRecord.Set(part, content.Id, upgrade: 0, stock: Top - content.Amount + 1);
        var gems = Gems;

        game.Click(bundle.PackageName).Wait(1).DoubleClick("Buy").WaitFor("Balance full").CheckTexts();

        Assert.False(game.Sees("No money is charged"));
        // The gems are compared as well, since a refusal must leave the rest of the bundle
        // ungranted too.
        Assert.Equal((gems, Top - content.Amount + 1), (Gems, StockOf(part, content.Id)));
    }

    [Fact]
    public void A_daily_part_that_its_stock_cannot_take_is_refused_before_the_payment()
    {
        using var game = StartInShop("Daily", ("DailyShopStatus", "0,A/5/0"),
            ("DailyShopLastRefreshed", "2030-03-13T08:00:00"), ("eCurrency.Gem", 500),
            ("UpgradeRecord", $"H/1/0/0,H/2/0/0,H/3/0/0,A/5/0/{Top}"));

        game.DoubleClick("Buy item 1").WaitFor("Balance full").WaitFor("Use some first").CheckTexts();

        Assert.Equal((500, Top, "0,A/5/0"), (Gems, StockOf(DragonPartType.AugmentWeapon, 5),
            Settings.GetString("DailyShopStatus")));
    }

    [Fact]
    public void A_free_video_near_the_top_announces_what_arrives()
    {
        using var game = StartInShop("Treasury", ("eCurrency.Gem", Top - 3));
        // A reward of 3 or less would fit whole, and the x3 below would then prove nothing about
        // cutting it to the room left.
        Assert.True(Scenes.FindAll<AdsGemPackage1>().Single().RewardAmount > 3);

        game.Click("Video gems").Wait(1).Click("Free").WatchVideo().WaitFor("Rewarded").CheckTexts();

        Assert.True(game.Sees("Gem x3"));
        Assert.Equal(Top, Gems);
    }

    [Fact]
    public void A_win_near_the_top_shows_what_arrives_and_its_video_adds_nothing_to_it()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 6, "H/1/1/2", ("eCurrency.Coin", Top - 100))).SweepToWin();

        game.WaitFor("Rewards").WaitFor("x100");
        Assert.Equal(Top, Coins);

        // The first reward already filled the last 100, so doubling has no room and the shown
        // amount must stay x100.
        game.DoubleClick("Double rewards").WatchVideo().Wait(1);
        Assert.True(game.Sees("x100"));
        Assert.Equal(Top, Coins);
    }
}
