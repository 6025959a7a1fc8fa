/*
 * Plays the chest page: the look of the cards, the wizards that unlock chests, opening for gems,
 * and what happens when the inventory is full, the clock is moved or the backend refuses. The
 * first click on a pending chest starts its cooldown if a wizard is free; a later click opens the
 * dialog from which it can be opened at once for gems. Tests find a card by its rarity through
 * CardOf, act through the page, and compare balances, mods and chests read before and after.
 */
using Skycoil.Game.ShipViews.Chests;
using VUJ;
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class ChestTests
{
    /// <summary>An hour's cooldown, from which 44 minutes pass.</summary>
    private static readonly TimeSpan SixteenMinutesShort = TimeSpan.FromMinutes(44);

    [Fact]
    public void Each_chest_card_shows_the_one_border_that_its_rarity_part_made_and_dressed_for_its_rarity()
    {
        using var game = InHangar().Open("Chests");
        foreach (var rarity in new[] { ChestRarity.Common, ChestRarity.Rare, ChestRarity.Epic })
        {
            var part = CardOf(rarity).SceneObject.GetInChildren<ChestSubViewRarity>()!;
            Transform?[] borders = [part.m_CommonBorder, part.m_RareBorder, part.m_EpicBorder, part.m_LegendaryBorder];
            Assert.All(borders, border => Assert.Same(part.Transform, border!.Parent));
            AssertDressed(borders);
            // Just one border may be active, and its name must be the card's rarity.
            Assert.Equal(
                [rarity.ToString()],
                borders.Where(border => border!.SceneObject.IsActiveInHierarchy).Select(border => border!.SceneObject.Name));
        }
    }

    [Fact]
    public void One_wizard_unlocks_one_chest_and_a_second_wizard_costs_200_gems()
    {
        using var game = InHangar().Open("Chests");
        var (common, rare) = (CardOf(ChestRarity.Common), CardOf(ChestRarity.Rare));

        // The start of a countdown such as 4m 59 or 4m 50, so the check holds for the first ten
        // seconds.
        game.ClickOn(common).Settle().WaitFor("4m 5");
        Assert.Equal(ChestStatus.Cooldown, common.data!.GetStatus().Status);

        // The only wizard is busy with the common chest, so the rare one must stay pending while
        // the dialog asks.
        game.ClickOn(rare).WaitFor("Hire a wizard?").CheckTexts();
        Assert.Equal(ChestStatus.Pending, rare.data!.GetStatus().Status);
        var gems = Balances.Gems;
        var hire = ChestUIManager.Instance!.m_MoreWizardBtn.button;

        // Twice within one frame, before the dialog has begun to hide.
        hire.Submit();
        hire.Submit();
        game.Settle();

        // Had both presses counted, 400 gems would be gone and there would be three wizards.
        Assert.Equal((gems - 200, 2), (Balances.Gems, ChestData.GetChestWizardCount()));
        game.WaitFor("Wizards: 2").ClickOn(rare).Settle();
        Assert.Equal(ChestStatus.Cooldown, rare.data!.GetStatus().Status);
    }

    [Fact]
    public void A_chest_sixteen_minutes_short_opens_for_4_gems_and_its_mods_stay_as_they_were()
    {
        using var game = InHangar().Open("Chests");
        var epic = CardOf(ChestRarity.Epic).data!;
        // After 44 minutes of the hour, 16 are left, for which the button asks 4 gems.
        game.ClickOn(CardOf(ChestRarity.Epic)).Settle().LookAway(SixteenMinutesShort);
        // The list is made at once, as a lazy query would read the mods only after the opening.
        var (gems, coins, owned) = (Balances.Gems, Balances.Coins, Mods.Select(StatsOf).ToList());

        game.ClickOn(CardOf(ChestRarity.Epic)).WaitFor("Unlocking").CheckTexts();
        Assert.Equal("4", PaidCaption());
        // The second click must not pay again: the balance below has fallen by 4 just once.
        game.DoubleClick("Open now").Settle().Wait(ChestUIManager.RevealSeconds).CheckTexts();

        // The texts hold each mod's instance id, so a reward counts as new even if its stats equal
        // those of an owned mod.
        var rewards = Mods.Select(StatsOf).Except(owned).ToList();
        var (mods, currency) = epic.GetRewards();
        Assert.Equal(mods.Length, rewards.Count);
        Assert.True(game.Sees($"{currency.amount}") && game.CanReach("Collect"));
        Assert.Equal((gems - 4, coins + currency.amount), (Balances.Gems, Balances.Coins));
        Assert.DoesNotContain(epic, Backend.GetItems<ChestData>());

        game.Click("Collect").Restart().WaitForHangar();
        // The same texts after a restart mean that the stored mods have kept their ids, stats and
        // order.
        Assert.Equal(rewards, Mods.Select(StatsOf).Except(owned));
    }

    [Fact]
    public void With_a_full_inventory_a_chest_neither_opens_nor_takes_gems()
    {
        using var game = InHangar();
        // Fills exactly the free slots. The range is worked out once, before the first mod is
        // made, so the growing count doesn't shorten it. The calls aren't awaited; the Settle
        // below lets them arrive.
        foreach (var _ in Enumerable.Range(Mods.Count, Parameter.Instance.Data.InitialInventorySlot - Mods.Count))
            ModData.Create(ModMainStatType.Shield_ProjectileDodgeRateUp, seed: 1, default, star: 1, level: 1).CreateAsync().Forget();
        game.Settle().Open("Chests").ClickOn(CardOf(ChestRarity.Legendary)).Settle();
        var gems = Balances.Gems;

        game.ClickOn(CardOf(ChestRarity.Legendary)).WaitFor("Unlocking").Click("Open now").WaitFor("Inventory full");
        game.CheckTexts().Settle();

        Assert.Equal(gems, Balances.Gems);
        // None of the four chests has been used up.
        Assert.Equal(4, Backend.GetItems<ChestData>().Count);
        game.Click("Chests/ToInventory").Wait(1);
        Assert.True(game.CanReach("Sort") && !game.CanReach("Open now"));
    }

    [Fact]
    public void A_refused_opening_shows_no_reward_gives_the_gems_back_and_lets_the_next_one_through()
    {
        using var game = InHangar().Open("Chests");
        game.ClickOn(CardOf(ChestRarity.Legendary)).Settle();
        var (gems, owned) = (Balances.Gems, Mods.Count);

        // The refusal is set only once the dialog is open, so it meets the opening and not the
        // start of the cooldown.
        game.ClickOn(CardOf(ChestRarity.Legendary)).WaitFor("Unlocking").Refuse("ConsumeItem").Click("Open now").Settle();

        Assert.False(game.CanReach("Collect") || game.CanReach("Chests/Double"));
        Assert.Equal((gems, owned, 4), (Balances.Gems, Mods.Count, Backend.GetItems<ChestData>().Count));
        Assert.Empty(ChestUIManager.m_DisplayReward);

        // The same chest again: the failed opening must have left nothing behind that blocks it.
        game.Allow().ClickOn(CardOf(ChestRarity.Legendary)).WaitFor("Unlocking").Click("Open now").Settle();
        game.WaitFor("Collect", patience: ChestUIManager.RevealSeconds + 1);
        Assert.True(Balances.Gems < gems && Mods.Count > owned);
    }

    [Fact]
    public void A_chest_queued_while_the_clock_stood_a_year_ahead_names_the_day_it_opens()
    {
        var year = TimeSpan.FromDays(365);
        using var game = InHangar().Restart(year).WaitForHangar().Open("Chests");
        game.ClickOn(CardOf(ChestRarity.Common)).Settle();
        // Read while the clock is still a year ahead, since that is when the cooldown was started.
        var opens = $"{game.Clock.Now.LocalDateTime:d MMM yyyy}";

        // With the clock set back, the chest has about a year to go, and the card names the date
        // instead of counting down.
        game.Restart(-year).WaitForHangar().Open("Chests").WaitFor(opens).Wait(2).CheckTexts();

        Assert.True(game.Sees(opens));
        Assert.Equal(ChestStatus.Cooldown, CardOf(ChestRarity.Common).data!.GetStatus().Status);
    }

    /// <summary>
    /// The card counts down all the same, as it would for an account that answers later; the player must hear that the
    /// account does not have it, whether another program holds its file or the file refuses every write.
    /// </summary>
    [Theory]
    [InlineData(false, "That wasn't saved")]
    [InlineData(true, "The account can't be saved")]
    public void An_unlock_and_a_video_off_it_that_the_account_refuses_are_told(bool unwritable, string told)
    {
        using var game = InHangar().Open("Chests");
        var file = Path.Combine(game.Folder, "backend.db");
        game.ExpectedError = error => error.Contains("The account could not be stored", StringComparison.Ordinal);
        // Both ways of refusing are undone when the block ends, so the restart below can use the
        // file again.
        using (IDisposable refusal = unwritable ? RefusingWrites(file) : OtherProgram.Holding(file))
        {
            // Waits until the first notice has gone. Otherwise the second wait for the same words
            // would be met by the old one.
            game.ClickOn(CardOf(ChestRarity.Common)).WaitFor(told).Wait(1).CheckTexts().Wait(ChangeNoticeSeconds);
            Assert.False(game.Sees(told));

            game.ClickOn(CardOf(ChestRarity.Common)).WaitFor("Unlocking").Click("Watch").WatchVideo().WaitFor(told);
        }

        game.Restart().WaitForHangar().Open("Chests").Settle();
        // The cooldown that the card showed was never stored, so the chest is pending again.
        Assert.Equal(ChestStatus.Pending, CardOf(ChestRarity.Common).data!.GetStatus().Status);
    }

    /// <summary>How long the word about an account's refusal stays on the screen, and a little more.</summary>
    private const float ChangeNoticeSeconds = 7f;

    /// <summary>
    /// Takes the first card of the rarity, and fails if the shop shows none. Views of other kinds
    /// and cards without data are passed over.
    /// </summary>
    private static ChestView CardOf(ChestRarity rarity) =>
        ChestShopPanel.Instance!.Views.OfType<ChestView>().First(view => view.data?.Rarity == rarity);

    private static string PaidCaption() => ChestUIManager.Instance!.m_PaidBtn.text ?? "";
}
