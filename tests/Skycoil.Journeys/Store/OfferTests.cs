/*
 * Covers the offers screen: parts priced in coins, gems or stars, video offers, and bundle
 * buttons. Most journeys go through Offering, which writes the contents of slots 2 and 3 into the
 * save and opens the screen, so that no test depends on a random offer. Results are read from the
 * wallet, the SlotNBought settings and the word Taken on the screen.
 */
using Skycoil.Game.Shop.Bundles;
using static Skycoil.Journeys.Battles.BattleSteps;
using static Skycoil.Journeys.Shop.ShopSteps;
using static Skycoil.Journeys.Store.StoreSteps;

namespace Skycoil.Journeys.Store;

public sealed class OfferTests
{
    /// <summary>
    /// The last three numbers are what remains of 3000 coins, 200 gems and 30 stars. Ship_4 leaves
    /// 0 coins, so it costs 3000 coins; Ship_8 costs 150 gems, Ship_6 20 stars and Augment_1 3
    /// stars.
    /// </summary>
    [Theory]
    [InlineData("Ship_4", DragonPartType.Head, 4, 0, 200, 30)]
    [InlineData("Ship_8", DragonPartType.Head, 8, 3000, 50, 30)]
    [InlineData("Ship_6", DragonPartType.Head, 6, 3000, 200, 10)]
    [InlineData("Augment_1", DragonPartType.Augment, 1, 3000, 200, 27)]
    public void A_part_is_sold_once_at_its_unlock_price(
        string content, DragonPartType type, int id, int coins, int gems, int stars)
    {
        using var game = Offering(content, "", ("eCurrency.Coin", 3000), ("eCurrency.Gem", 200), ("StarsObtained", 30));
        // The restart comes before the checks, so they prove that the price, the part and the sold
        // mark were all saved.
        game.Click("Part offer").DoubleClick("Buy").CloseReveal().Restart().ToOffers().CheckTexts();

        Assert.Equal(((coins, gems), stars, 1), (Purse, Wallet.Required.AmountOf(eCurrency.Star), StockOf(type, id)));
        Assert.True(game.Sees("Taken"));
    }

    [Fact]
    public void A_part_that_is_too_dear_leads_to_the_gem_packs_and_stays_on_offer()
    {
        using var game = Offering("", "Ship_8").Click("Part offer").Wait(1).CheckTexts().Click("Buy").Wait(1);
        game.Click(Terms.Get("TID_NotEnough/Gem_Button_ToShop")).WaitFor("x500");
        Assert.Equal(((1000, 10), 0), (Purse, Settings.GetInt("Slot3Bought")));
    }

    [Fact]
    public void Only_a_video_that_is_watched_to_its_end_pays()
    {
        // Closing the offer without a video must leave it open, so the same offer can still pay
        // afterwards.
        using var game = Offering("VideoForStars", "").Click("Video offer").Wait(1).Click("Close").Wait(1);
        Assert.False(game.Sees("Taken"));

        game.Click("Video offer").WatchVideo().CloseReveal().Restart().ToOffers();
        Assert.Equal((3, true), (Wallet.Required.AmountOf(eCurrency.Star), game.Sees("Taken")));
    }

    [Fact]
    public void The_no_ads_pack_makes_videos_pay_at_once()
    {
        // No WatchVideo step follows the click: with the pack bought the reward comes at once. The
        // 220 gems are the 10 of the starting purse plus 210 from pack and video together.
        using var game = Offering("VideoForGems", "NoAdsPackBundle").BuyBundle("No Ads Pack").DoubleClick("Video offer");
        Assert.Equal((220, 1, 1), (Purse.Gems, Settings.GetInt("Slot2Bought"), Settings.GetInt("Slot3Bought")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_battle_brings_new_offers(bool wins)
    {
        // Both slots start as bought, so the absence of Taken after the battle shows that they
        // were filled anew.
        using var game = Playtest.Start(Saves.InBattle(wave: 1, "H/1/1/2",
            ("Slot2Content", "Ship_17"), ("Slot3Content", "StarPackBundle"), ("Slot2Bought", 1), ("Slot3Bought", 1)));
        (wins ? game.SweepToWin() : game.WaitForFlight().GiveUp()).Click("Continue").WaitForMap().Wait(1);
        // Only a win leaves something open over the map that must be closed before the offers can
        // be reached.
        if (wins)
            game.Click("Close");

        game.ToOffers().CheckTexts();
        Assert.Equal((false, false), (game.Sees("Taken"), game.Sees("Star Pack")));
        Assert.Equal(1, Settings.GetInt("Slot3ContentIndex"));
    }

    [Fact]
    public void The_workshop_rolls_the_dice()
    {
        using var game = Playtest.Start("workshop").Click("Tools").Click("Offers");
        game.Click("Pack by dice").Click("Log all dice");
        Assert.True(game.CheckTexts().Sees("PackBundle"));
        Assert.Equal(12, game.Logged.Count(line => line.Contains("roll ", StringComparison.Ordinal)));
    }

    /// <summary>A bundle's button shows its first part: the part's own card, or the frame of a random rare one.</summary>
    [Fact]
    public void A_bundle_shows_its_first_part_on_its_button()
    {
        using var game = OnMap().ToOffers();
        var views = Scenes.FindAll<SpecialBundleView2>();

        // The object's name stands on both sides of the comparison only so that a failure tells
        // which view is wrong.
        Assert.All(views, view => Assert.Equal((view.SceneObject.Name, FirstPart(view)), (view.SceneObject.Name, Shown(view))));
        // Guards the check above: all three kinds must occur among the bundles, or a kind could go
        // untested unnoticed.
        Assert.Equal(["named", "none", "random"], views.Select(FirstPart).Distinct().Order());

        // The empty case stands first and the id is tested next, so a first part with id 0 or less
        // is random and any other is named, whatever follows it.
        static string FirstPart(SpecialBundleView2 view) => view.SpecialBundle!.SpecialContents switch
        {
            [] => "none",
            [{ Id: <= 0 }, ..] => "random",
            _ => "named",
        };

        // Looks at what is active in the scene, independently of the bundle's data, with the named
        // card taking precedence.
        string Shown(SpecialBundleView2 view) =>
            view.HeadEquipment!.EquipmentBackground!.SceneObject.IsActiveInHierarchy ? "named"
            : Descendants(view.SceneObject).Any(part => part.Name == "Random part" && part.IsActiveInHierarchy) ? "random"
            : "none";
    }

    /// <summary>
    /// Depth first, each child ahead of its own children; the root itself is left out.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Transform.Children.ToArray().SelectMany(child => Descendants(child.SceneObject).Prepend(child.SceneObject));

    /// <summary>
    /// Further entries follow the two slots in the save, such as balances that a price needs.
    /// </summary>
    private static Playtest Offering(string slot2, string slot3, params (string, object)[] entries) =>
        OnMap([("Slot2Content", slot2), ("Slot3Content", slot3), .. entries]).ToOffers();
}
