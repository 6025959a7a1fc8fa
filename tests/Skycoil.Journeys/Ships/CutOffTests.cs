/*
 * Cuts changes to a ship account short and checks what the account holds afterwards. A test reads
 * the balances and items, makes one backend call hang, fail or meet a locked file, clicks the
 * button that pays, and usually restarts the game, whose start must finish the change or take it
 * back. Service.Delays makes a call wait and Service.Failures refuses it; the delay is normally
 * set just before the last click, so that earlier steps aren't caught by it. Expected values must
 * be worked out before the change, because the readings follow the account.
 */
using Microsoft.Data.Sqlite;
using Skycoil.Game.ShipViews.Chests;
using Skycoil.Game.ShipViews.Crafting;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.ShipViews.Ships;
using Skycoil.Platform.HostedBackend.Replies;
using VUJ;
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

/// <summary>
/// A change whose last calls never reach the backend, as when the game is killed, and the start after it: what was
/// paid for arrives, or what was paid comes back.
/// </summary>
public sealed class CutOffTests
{
    /// <summary>Real seconds; the call is still waiting when the game closes.</summary>
    private const float Never = 3600f;

    /// <summary>
    /// The flag says what the next start must make of the cut. If the chest is never consumed,
    /// nothing has happened; if the gems or mods hang after that, the opening has to be completed.
    /// </summary>
    [Theory]
    [InlineData("ConsumeItem", false)]
    [InlineData("GrantItem", true)]
    [InlineData("AddCurrency", true)]
    public void A_chest_opened_for_gems_and_cut_off_stands_whole_or_untouched_at_the_next_start(string cut, bool whole)
    {
        using var game = InHangar().Open("Chests");
        var chest = Backend.GetItems<ChestData>().First(chest => chest.Rarity == ChestRarity.Common);
        game.ClickOn(CardOf(chest)).Settle();
        // The rewards can be read before the chest is opened, which lets the outcome be worked out
        // in advance.
        var (mods, currency) = chest.GetRewards();
        var (price, coins, gems, owned) = (chest.GetUnlockRequiredGems(), Balances.Coins, Balances.Gems, Names());
        // A copy, since the mods are read again after the restart and must then equal these and
        // the rewards together.
        List<ModData> before = [.. Mods];

        game.ClickOn(CardOf(chest)).WaitFor("Unlocking");
        // Set only now, so that starting the cooldown above isn't held up. The call is still
        // waiting when the game restarts, so it never lands.
        Service.Delays[cut] = Never;
        game.Click("Open now").Settle().Restart().WaitForHangar();

        // Coins, gems, mods and whether the chest is still there. A mixture, such as gems gone and
        // the chest kept, matches neither side.
        var expected = whole
            ? (coins + currency.amount, gems - price, Names([.. before, .. mods]), false)
            : (coins, gems, owned, true);
        Assert.Equal(expected, (Balances.Coins, Balances.Gems, Names(), Backend.GetItems<ChestData>().Exists(Same(chest))));
    }

    /// <summary>
    /// A craft appears twice because the place of the cut decides: before the mod's new data are
    /// stored it is untouched, but once only the materials are left to be revoked it must be
    /// carried through.
    /// </summary>
    [Theory]
    [InlineData("level-up", "UpdateItemData", false)]
    [InlineData("craft", "UpdateItemData", false)]
    [InlineData("craft", "RevokeItem", true)]
    [InlineData("sale", "AddCurrency", true)]
    public void A_mod_change_cut_off_stands_whole_or_untouched_at_the_next_start(string change, string cut, bool whole)
    {
        using var game = InHangar();
        // The attackers come with the most stars first: the first is the one to improve, and the
        // others are its materials.
        var (crafted, materials) = (Attackers()[0], Attackers()[1..]);
        var shield = Mods.Single(mod => mod.GetModType() == ModType.Shield);
        var (coins, owned) = (Balances.Coins, Names());
        (int Coins, int Mods, int Level) expected;
        // Each case opens its page, works out the whole outcome and only then sets the delay, so
        // that just the last click runs into it.
        switch (change)
        {
            case "level-up":
                game.Open("Mods").ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Level up");
                expected = (coins - shield.GetUpgradeRequiredCoins(), Mods.Count, shield.GetLevel() + 1);
                Service.Delays[cut] = Never;
                game.Click("Level up");
                break;
            case "craft":
                game.Open("Craft");
                var panel = Scenes.FindAll<ModCraftPanel>().Single();
                // The crafted mod must be clicked first, before its materials.
                foreach (var mod in materials.Prepend(crafted))
                    game.ClickOn(CardIn(panel, mod));
                game.WaitFor($"{crafted.GetUpgradeRequiredCoins()}");
                // Two mods are used up as materials, and the third gains a level.
                expected = (coins - crafted.GetUpgradeRequiredCoins(), Mods.Count - 2, crafted.GetLevel() + 1);
                Service.Delays[cut] = Never;
                game.Click("Craft mods");
                break;
            default:
                game.Open("Mods").ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Sell");
                // Rows go by rarity and columns by stars. Stars count from 1, so a mod with one
                // star is found at index 0.
                var payout = ModDecomposition.Instance.Data[(int)shield.GetRarity()].CoinAmount[shield.GetStar() - 1];
                // A level of 0 stands for a mod that is gone, to match the fallback in the lookup
                // below.
                expected = (coins + payout, Mods.Count - 1, 0);
                Service.Delays[cut] = Never;
                game.Click("Mods/Sell");
                break;
        }

        var changed = change == "craft" ? crafted : shield;
        game.Settle().Restart().WaitForHangar();

        if (!whole)
        {
            Assert.Equal((coins, owned), (Balances.Coins, Names()));
            return;
        }

        // Found by its seed, since the restart has read the mods anew. A sold mod isn't found and
        // gives 0.
        var level = Mods.Find(mod => mod.GetSeed() == changed.GetSeed())?.GetLevel() ?? 0;
        Assert.Equal(expected, (Balances.Coins, Mods.Count, level));
    }

    [Fact]
    public void A_wizard_hired_and_cut_off_before_its_payment_is_not_hired_at_the_next_start()
    {
        using var game = InHangar().Open("Chests");
        var chests = Backend.GetItems<ChestData>();
        // Keeps the only wizard busy, so that the second chest has to ask for another.
        game.ClickOn(CardOf(chests[0])).Settle();
        var gems = Balances.Gems;

        game.ClickOn(CardOf(chests[1])).WaitFor("Hire a wizard?");
        Service.Delays["SubtractCurrency"] = Never;
        game.Click("Hire").Settle().Restart().WaitForHangar();

        // The payment never landed, so the gems are whole, and the count must be back to the one
        // wizard.
        Assert.Equal((gems, 1), (Balances.Gems, ChestData.GetChestWizardCount()));
    }

    /// <summary>
    /// Coins bought with gems can still be paid out at the next start, so the exchange is
    /// completed. An upgrade or reset whose record wasn't stored is taken back, and its price
    /// returned.
    /// </summary>
    [Theory]
    [InlineData("exchange", true)]
    [InlineData("upgrade", false)]
    [InlineData("reset", false)]
    public void A_purchase_cut_off_after_its_payment_stands_whole_or_untouched_at_the_next_start(string purchase, bool whole)
    {
        using var game = InHangar();
        // There must be an upgrade to reset. It is bought before the readings below, so its price
        // isn't taken for part of the change.
        if (purchase == "reset")
            game.Open("Upgrades").Click("Upgrade AtkUp").WaitFor("takes up one").Click("Pay for upgrade").Settle();
        var (before, record) = (Balances, UpgradeRecord);
        (int Coins, int Gems, int Tickets) expected;
        switch (purchase)
        {
            case "exchange":
                game.Open("Chests").Click("Buy 400 coins").WaitFor("5");
                expected = (before.Coins + 400, before.Gems - 5, before.Tickets);
                // Holds up the coins, not the gems that pay for them, so the cut falls between the
                // two.
                Service.Delays["AddCurrency"] = Never;
                game.Click("5");
                break;
            case "upgrade":
                game.Open("Upgrades").Click("Upgrade AtkUp").WaitFor("takes up one");
                expected = before;
                // The call may hang only once the payment has landed. A delay set now would also
                // hold up a call of this kind made before it, and the cut would come too early.
                CutOffAfterPayment("UpdateUserData");
                game.Click("Pay for upgrade");
                break;
            default:
                game.Click("Reset upgrades").WaitFor("Reset upgrades?");
                expected = before;
                CutOffAfterPayment("UpdateUserData");
                game.Click("10");
                break;
        }

        game.Settle().Restart().WaitForHangar();

        Assert.Equal(whole ? expected : before, Balances);
        // Unchanged in all three cases: the exchange doesn't touch the upgrades, and the other two
        // are taken back.
        Assert.Equal(record, UpgradeRecord);
    }

    [Fact]
    public void A_change_left_half_done_is_finished_before_the_next_one_which_is_refused_until_it_can_be()
    {
        using var game = InHangar().Open("Chests");
        var chest = Backend.GetItems<ChestData>().First(chest => chest.Rarity == ChestRarity.Common);
        game.ClickOn(CardOf(chest)).Settle();
        var (mods, currency) = chest.GetRewards();
        var (price, coins, gems) = (chest.GetUnlockRequiredGems(), Balances.Coins, Balances.Gems);
        var shield = Mods.Single(mod => mod.GetModType() == ModType.Shield);
        var payout = ModDecomposition.Instance.Data[(int)shield.GetRarity()].CoinAmount[shield.GetStar() - 1];
        // The mods expected at the very end, after both the opening and the sale: all but the
        // shield, with the chest's rewards.
        List<ModData> kept = [.. Mods.Where(mod => mod != shield), .. mods];

        game.ClickOn(CardOf(chest)).WaitFor("Unlocking");
        // Refuse sets its own expected error first. This assignment then replaces it with a wider
        // one, which also lets the failed grant be logged.
        game.Refuse("GrantItem").ExpectedError = error => error.Contains("Refused") || error.StartsWith("Fail to grant");
        game.Click("Open now").Settle();
        Assert.True(game.Sees("That change isn't finished yet"));
        // The sale itself would work, but must be turned away while the opening is half done.
        SellShield(game);
        Assert.Contains(shield, Mods);
        Assert.True(game.Sees("An earlier change is still being finished"));
        // Just these two lines, in this order, and none that claims the opening is finished. The
        // first is cut before " of ", so that the check doesn't depend on what the line says after
        // it.
        Assert.Equal(
            ["Could not finish the opening", "Refused a change: the one before it is still half done."],
            game.Logged.Where(line => line.StartsWith("Could not") || line.StartsWith("Finished") || line.StartsWith("Refused a"))
                .Select(line => line.StartsWith("Could not") ? line[..line.IndexOf(" of ", StringComparison.Ordinal)] : line));

        game.Allow();
        // The same sale now first has the opening finished, and then goes through itself.
        SellShield(game);
        Assert.DoesNotContain(shield, Mods);
        // The log must say that it was finished within the session, so the restart below has
        // nothing left to repair.
        Assert.Contains(game.Logged, line => line.StartsWith("Finished the opening") && line.EndsWith("earlier in this session."));
        game.Restart().WaitForHangar();

        // The chest's coins and the shield's price have both arrived, and the gems were taken
        // once.
        Assert.Equal((coins + currency.amount + payout, gems - price), (Balances.Coins, Balances.Gems));
        Assert.Equal(Names(kept), Names());

        // Leaves the current page first, so it can be called from the chests as well as from the
        // mods.
        void SellShield(Playtest game) =>
            game.Click("Back").Settle().Open("Mods").ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Sell")
                .Click("Mods/Sell").Settle();
    }

    /// <summary>
    /// The three calls of an unlock. Wherever it is cut, even with the ship already granted, an
    /// unpaid ship must not stay.
    /// </summary>
    [Theory]
    [InlineData("GrantCharacter")]
    [InlineData("UpdateCharacterData")]
    [InlineData("SubtractCurrency")]
    public void A_ship_unlock_cut_off_leaves_the_ship_locked_and_its_gems_untaken_at_the_next_start(string cut)
    {
        using var game = AskedToUnlock(out var gems);
        Service.Delays[cut] = Never;
        game.Click("Confirm unlock").Settle().Restart().WaitForHangar();

        Assert.Equal((gems, false), (Balances.Gems, Fleet.GetOwnedShips()!.Exists(ship => ship.GetShipId() == 2)));
    }

    /// <summary>A ship granted whose unlock can't be carried on, nor taken back, since the backend refuses both.</summary>
    [Theory]
    [InlineData("UpdateCharacterData")]
    [InlineData("SubtractCurrency")]
    public void A_ship_unlock_that_cannot_be_undone_holds_back_the_next_change_and_is_undone_at_the_next_start(string cut)
    {
        using var game = AskedToUnlock(out var gems);
        // With both calls refused, the granted ship can be neither completed nor removed. The
        // errors of both are expected, so this replaces the narrower check that Refuse has set.
        game.Refuse(cut).Refuse("DeleteCharacter").ExpectedError =
            error => error.Contains("Refused", StringComparison.Ordinal) || error.StartsWith("Fail to delete unpaid");
        game.Click("Confirm unlock").Settle();

        Assert.True(game.Sees("That change isn't finished yet"));
        // The backend holds the ship, but the game must not show it as the player's.
        Assert.False(Owned(2));
        // The log may not say that the change left nothing behind, as the ship is still stored.
        Assert.DoesNotContain(game.Logged, line => line.Contains("nothing of it stands", StringComparison.Ordinal));
        game.Click("Unlock").WaitFor("Unlock this ship?").Click("Confirm unlock").Settle();
        Assert.True(game.Sees("An earlier change is still being finished"));
        Assert.Equal(gems, Balances.Gems);

        game.Allow().Restart().WaitForHangar().Settle();
        // The last value is read from the backend itself, since a leftover ship could be hidden
        // from the fleet and still be stored.
        Assert.Equal((gems, false, 0), (Balances.Gems, Owned(2), StoredShips(game, "Ship_2")));
    }

    [Fact]
    public void A_ship_unlock_whose_backend_another_program_takes_just_after_the_grant_gives_no_ship_for_free()
    {
        using var game = AskedToUnlock(out var gems);
        // Makes room for the lock: the update takes a second, and the file is held from 0.3
        // seconds on, when the grant has landed and the update is still on its way.
        Service.Delays["UpdateCharacterData"] = 1f;
        game.ExpectedError = error => error.Contains("could not be stored", StringComparison.Ordinal);
        game.Click("Confirm unlock").Wait(0.3);
        using (Hold(game))
        {
            // Goes on to 2.3 seconds, well past the moment at which the update meets the held
            // file.
            game.Wait(2);
            Assert.True(game.Sees("That change isn't finished yet"));
            game.Click("Unlock").WaitFor("Unlock this ship?").Click("Confirm unlock").Settle();
            Assert.True(game.Sees("An earlier change is still being finished"));
        }

        // The ship couldn't be removed while the file was held, so the log must not say that it
        // was. The next start does it.
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Undid", StringComparison.Ordinal));
        game.Restart().WaitForHangar().Settle();
        Assert.Equal((gems, false, 0), (Balances.Gems, Owned(2), StoredShips(game, "Ship_2")));
    }

    [Fact]
    public void A_ship_unlock_that_the_next_start_cannot_settle_is_not_shown_as_owned_and_the_player_is_told()
    {
        using var game = AskedToUnlock(out var gems);
        Service.Delays["SubtractCurrency"] = Never;
        // The refusal is set before the start is played, so that this start finds the unpaid ship
        // and can't delete it. The hangar must open all the same.
        game.Click("Confirm unlock").Settle().Restart().Refuse("DeleteCharacter").WaitForHangar();

        Assert.True(game.Sees("That change isn't finished yet"));
        Assert.False(Owned(2));

        // With the refusal lifted, one more start settles what the last one couldn't.
        game.Allow().Restart().WaitForHangar().Settle();
        Assert.Equal((gems, false, 0), (Balances.Gems, Owned(2), StoredShips(game, "Ship_2")));
    }

    [Fact]
    public void A_ship_stored_without_its_mods_is_loaded_with_none_and_stored_whole_again()
    {
        using var game = InHangar();
        var ship = Fleet.GetOwnedShips()![0];
        // Goes straight to the backend, past the game, and removes only this key from the stored
        // ship.
        Service.UpdateCharacterData(new(ship.CharacterId, null, KeysToRemove: ["EquipedMods"]), new(_ => { }, _ => { }));
        game.Settle().Restart().WaitForHangar().Settle();
        Assert.Equal([], Fleet.GetOwnedShips()![0].EquipedMods);

        IReadOnlyDictionary<string, string>? stored = null;
        // Read from the backend, not from the fleet, to show that the start has written the empty
        // list back. The answer arrives during the Settle below.
        Service.GetCharacterData(Backend.PlayFabId!, ship.CharacterId, new(data => stored = data, _ => { }));
        game.Settle();
        Assert.Equal("[]", stored?.GetValueOrDefault("EquipedMods"));
    }

    /// <summary>The first call of each kind that a new account's first start makes, cut off there.</summary>
    [Theory]
    [InlineData("GrantCharacter")]
    [InlineData("UpdateCharacterData")]
    [InlineData("UpdateUserData")]
    [InlineData("AddCurrency")]
    [InlineData("GrantItem")]
    public void A_first_start_cut_off_gives_the_whole_welcome_at_the_next_start(string cut)
    {
        // Not through InHangar, which would have the first start behind it: the delay must be
        // there before that start makes its calls.
        using var game = Playtest.Start("ships");
        Service.Delays[cut] = Never;
        // Five seconds let the first start run as far as it can. The hangar isn't waited for,
        // since a hanging call may keep it from opening.
        game.Wait(5).Restart().WaitForHangar().Settle();

        // Coins, gems, tickets, chests, mods and the empty upgrade record. Exact numbers show that
        // gifts which had landed before the cut are neither lost nor given twice.
        Assert.Equal((2000, 1500, 5, 4, 4, """{"Data":[]}"""), Belongings());
        Assert.Single(Fleet.GetOwnedShips()!);
    }

    [Fact]
    public void A_payout_that_a_full_balance_cannot_take_whole_is_refused_before_anything_is_paid_and_blocks_nothing()
    {
        using var game = InHangar().Open("Chests");
        // Leaves room for just 100 more coins, so the 400 bought below can't fit.
        var nearTop = int.MaxValue - 100;
        // As an edited account would have it.
        Backend.AddCurrencyAsync(new(eCurrency.Coin, nearTop - Balances.Coins)).Forget();
        game.Settle();
        var (before, owned) = (Balances, Names());
        // Its coins must exceed the room of 100, or the opening would go through.
        var chest = Backend.GetItems<ChestData>().First(chest => chest.GetRewards().currency.amount > 100);
        var shield = Mods.Single(mod => mod.GetModType() == ModType.Shield);

        game.Click("Buy 400 coins").WaitFor("5").Click("5").Settle();
        Assert.True(game.Sees("Your balance is full"));
        game.CheckTexts().ClickOn(CardOf(chest)).Settle().ClickOn(CardOf(chest)).WaitFor("Unlocking")
            .Click("Open now").Settle();
        Assert.Contains(chest, Backend.GetItems<ChestData>());
        game.Click("Back").Settle().Open("Mods").ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Sell")
            .Click("Mods/Sell").Settle();
        // Checked once after the exchange, the opening and the sale: none of them has taken its
        // price or its item.
        Assert.Equal((before, owned), (Balances, Names()));

        // A payment goes through all the same.
        var cost = shield.GetUpgradeRequiredCoins();
        game.ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Level up").Click("Level up").Settle();
        // The level's cost is taken from the near-full balance, which also shows that the three
        // refusals hold nothing back.
        Assert.Equal(nearTop - cost, Balances.Coins);
        Assert.False(game.Sees("An earlier change is still being finished"));
        game.Restart().WaitForHangar();
        Assert.Equal(before.Gems, Balances.Gems);
    }

    [Fact]
    public void A_first_start_whose_setting_up_is_refused_gives_the_welcome_only_after_it_and_whole()
    {
        using var game = Playtest.Start("ships");
        game.Refuse("UpdateUserData");
        // Lifts the refusal after the first error. Later calls would then succeed, so if the start
        // went on to the gifts regardless, they would arrive and the check below would see them.
        Backend.EVENT_UpdateUserDataError.Add(_ => game.Allow());
        game.Wait(5);
        // Nothing is given in the session whose setting up failed, though the backend answers
        // again.
        Assert.Equal((0, 0), (Balances.Coins, Mods.Count));

        game.Restart().WaitForHangar().Settle();
        Assert.Equal((2000, 1500, 5, 4, 4, """{"Data":[]}"""), Belongings());
        Assert.Single(Fleet.GetOwnedShips()!);
    }

    [Fact]
    public void A_welcomed_account_that_has_lost_its_ships_gets_them_again_and_keeps_its_balances()
    {
        using var game = InHangar();
        var before = Belongings();
        // Removes the only ship in the backend and leaves the rest of the account alone.
        Service.DeleteCharacter(Backend.PlayFabId!, Fleet.GetOwnedShips()![0].CharacterId, new(_ => { }, _ => { }));
        game.Settle().Restart().WaitForHangar().Settle();

        // Equal to the reading before the loss: the start replaces the ship without giving the
        // welcome's coins, gems and items again.
        Assert.Equal(before, Belongings());
        Assert.Single(Fleet.GetOwnedShips()!);
    }

    [Fact]
    public void A_change_while_another_program_holds_the_backend_says_so_and_goes_through_once_it_lets_go()
    {
        using var game = InHangar().Open("Chests");
        var before = Balances;
        using (Hold(game))
        {
            game.ExpectedError = error => error.Contains("could not be stored", StringComparison.Ordinal);
            game.Click("Buy 400 coins").WaitFor("5").Click("5").Settle();
            Assert.True(game.Sees("That didn't go through"));
            // Neither side of the exchange has happened, the gems included.
            Assert.Equal(before, Balances);
        }

        game.Click("Buy 400 coins").WaitFor("5").Click("5").Settle();
        Assert.Equal((before.Coins + 400, before.Gems - 5), (Balances.Coins, Balances.Gems));
        Assert.False(game.Sees("That didn't go through"));
        // The refused purchase had left nothing half done, so there was nothing to finish or take
        // back.
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Finished") || line.StartsWith("Undid"));
    }

    /// <summary>Cuts off <paramref name="call"/> from the moment a payment lands, before the next call is sent.</summary>
    private static void CutOffAfterPayment(string call) =>
        Backend.EVENT_ModifyUserVirtualCurrencySuccess.Add((_, change) =>
        {
            // A payment is a change below zero; amounts paid in don't set off the cut.
            if (change < 0)
                Service.Delays[call] = Never;
        });

    /// <summary>The hangar asking to confirm the Swift's unlock, with the gems held before it.</summary>
    private static Playtest AskedToUnlock(out int gems)
    {
        // Passes the running game to the caller, who must dispose it. If a step fails on the way,
        // the caller never receives it, so it is closed here before the error goes on.
        var game = InHangar();
        try
        {
            game.Open("Fleet").Click("Swift").Wait(1);
            gems = Balances.Gems;
            return game.Click("Unlock").WaitFor("Unlock this ship?");
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Another program's hold on the backend's file, which lets reads through and refuses every write.</summary>
    private static SqliteConnection Hold(Playtest game) => OtherProgram.Holding(Path.Combine(game.Folder, "backend.db"));

    private static bool Owned(int shipId) => Fleet.GetOwnedShips()!.Exists(ship => ship.GetShipId() == shipId);

    /// <summary>The ships of a type that the backend holds, whatever the game has made of them.</summary>
    private static int StoredShips(Playtest game, string type)
    {
        // Filled by the callback, which needs the game to be played on: the Settle must come
        // before the count.
        IReadOnlyList<CharacterEntry> listed = [];
        Service.GetCharacters(Backend.PlayFabId!, new(reply => listed = reply, _ => { }));
        game.Settle();
        return listed.Count(entry => entry.CharacterType == type);
    }

    private static (int Coins, int Gems, int Tickets, int Chests, int Mods, string? Record) Belongings() =>
        (Balances.Coins, Balances.Gems, Balances.Tickets, Backend.GetItems<ChestData>().Count, Mods.Count, UpgradeRecord);

    /// <summary>The player's mods by what they are, not by their ids.</summary>
    private static string Names() => Names(Mods);

    /// <summary>
    /// Sorted, so that two lists with the same mods in another order are equal. Repeated mods stay
    /// in the text and so are counted.
    /// </summary>
    private static string Names(IEnumerable<ModData> mods) => string.Join(" | ", mods.Select(mod => $"{mod}").Order());

    /// <summary>
    /// Compares ids, since a restart reads the chests into new objects.
    /// </summary>
    private static Predicate<ChestData> Same(ChestData chest) => other => other.ItemInstanceId == chest.ItemInstanceId;

    /// <summary>
    /// Most stars first. The craft test relies on this order to choose the mod it improves.
    /// </summary>
    private static ModData[] Attackers() =>
        [.. Mods.Where(mod => mod.GetModType() == ModType.Attacker).OrderByDescending(mod => mod.GetStar())];

    /// <summary>
    /// Finds the card of this very chest, not just one of the same rarity, and fails if the shop
    /// doesn't show it.
    /// </summary>
    private static ChestView CardOf(ChestData chest) =>
        ChestShopPanel.Instance!.Views.OfType<ChestView>().First(view => view.data?.ItemInstanceId == chest.ItemInstanceId);

    /// <summary>
    /// Names the missing mod in the error, so that a failed journey tells which card was not on the
    /// page.
    /// </summary>
    private static ModView CardIn(ModCollection grid, ModData mod) =>
        grid.TryGetViewByDb(mod, out var card) ? card : throw new InvalidOperationException($"{mod} is not listed.");
}
