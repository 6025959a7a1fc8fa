/*
 * Follows a payment from the button through the store's confirmation to the grant, and breaks that
 * path at different points: a cancel, a shutdown, a locked save, a damaged or unusable store file,
 * a full balance. The store keeps a payment in its own file until the game has received it, while
 * the save holds the balance and notes on grants, so a test sets up one or both and then starts
 * the game. An extra restart before the final check shows that nothing is granted twice. Each
 * temporary data folder is deleted in a finally block.
 */
using Microsoft.Data.Sqlite;
using Skycoil.Content.Shop;
using Skycoil.Content.Shop.Offers;
using Skycoil.Engine.Controls;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Platform.Analytics;
using Skycoil.Platform.Social;
using Skycoil.Platform.Store;
using Skycoil.Running;
using static Skycoil.Journeys.Battles.BattleSteps;
using static Skycoil.Journeys.Shop.ShopSteps;
using static Skycoil.Journeys.Store.StoreSteps;

namespace Skycoil.Journeys.Store;

public sealed class PurchaseTests
{
    [Fact]
    public void A_cancelled_purchase_changes_nothing_and_a_confirmed_one_pays_once()
    {
        using var game = OnMap().Click("More gem").Wait(1).CheckTexts();
        // Collects only the payStatus values, in order of arrival, so a cancelled purchase must
        // leave the list empty.
        var recorded = new List<object>();
        ((LocalAnalytics)AnalyticsService.Instance).Recorded += sent =>
            recorded.AddRange(sent.Parameters.Where(pair => pair.Key == "payStatus").Select(pair => pair.Value));

        var before = Purse;
        // Two ways to back out are tried, the store's own button and Escape, and neither may
        // change the purse or record a status.
        game.DoubleClick(Pack.Label).AnswerStore("Cancel purchase");
        game.Click(Pack.Label).Wait(1).Strike(Key.Escape).Wait(1);
        Assert.Equal((before, 0), (Purse, recorded.Count));

        game.DoubleClick(Pack.Label).AnswerStore("Confirm purchase").CloseReveal();
        Assert.Equal(["accept", "success"], recorded);
        Assert.Equal(Pack.Entry.Price, Assert.Single(((LocalSocial)SocialService.Instance).Purchases).Amount);
        // The purse is checked after a restart, so the payment has reached the save and has not
        // been paid out again.
        game.Restart().WaitForMap().Wait(1);
        Assert.Equal((before.Coins, before.Gems + Pack.Gems), Purse);
    }

    [Fact]
    public void A_bundle_that_was_paid_for_as_the_game_closed_is_granted_once_at_the_next_start()
    {
        using var game = OnMap().Click("Promotion").Click("Buy").Wait(1);
        // The pointer is driven by hand and the wait ends as soon as the payment is pending, so
        // the restart falls between the payment and its grant.
        game.MoveTo(game.PointOn("Confirm purchase")).Press().Release().WaitUntil(() => TestStore.PendingIds.Count > 0);
        Assert.Equal((1000, 10), Purse);

        game.Restart().WaitForMap().Wait(1).CloseReveal();
        Assert.False(game.CanReach("Promotion"));
        // The second restart would show a repeated grant: the bundle adds 2000 coins and 200 gems
        // to 1000 and 10 once only.
        game.Restart().WaitForMap().Wait(1);
        Assert.Equal(((3000, 210), 5), (Purse, StockOf(DragonPartType.Head, 9)));
    }

    [Fact]
    public void A_purchase_that_a_held_save_kept_off_the_disk_arrives_at_the_next_start()
    {
        using var game = OnMap().Click("More gem").Wait(1);
        game.ExpectedError = error => error.StartsWith("The game quits with", StringComparison.Ordinal);
        var paid = (Purse.Coins, Purse.Gems + Pack.Gems);
        // The save stays locked through the purchase and the restart, so the balance is right in
        // memory but can't be written when the game quits.
        using (OtherProgram.Holding(game.SaveFile))
        {
            game.DoubleClick(Pack.Label).AnswerStore("Confirm purchase").CloseReveal();
            Assert.Equal(paid, Purse);
            game.Restart();
        }

        Assert.Equal(
            "The latest progress could not be saved, and is lost: another program still holds the save. A purchase is "
            + "not: the store keeps it, and it arrives at the next start.",
            game.LostAtQuit);
        // With the lock gone the first start delivers the purchase from the store, and the second
        // proves that it was then saved and closed.
        game.WaitForMap().Wait(1).CloseReveal().Restart().WaitForMap().Wait(1);
        Assert.Equal(paid, Purse);
        Assert.Empty(TestStore.PendingIds);
        var recorded = File.ReadLines(Path.Combine(game.Folder, LocalAnalytics.FileName));
        string[] statuses = ["accept", "success"];
        // Although the purchase is handed over twice, each status may stand in the analytics file
        // only once, or the sale would be counted double.
        Assert.All(statuses, status => Assert.Single(
            recorded, line => line.Contains($"\"payStatus\":\"{status}\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_payment_is_granted_once_whatever_file_brings_it_back()
    {
        var owed = Path.Combine(Directory.CreateTempSubdirectory("skycoil-owed-").FullName, LocalStore.FileName);
        var other = Directory.CreateTempSubdirectory("skycoil-store-").FullName;
        try
        {
            using (var game = OnMap(("eCurrency.Gem", Held)).Click("More gem").Wait(1).DoubleClick(Pack.Label))
            {
                game.WaitFor("No money is charged").Wait(1).MoveTo(game.PointOn("Confirm purchase")).Press().Release();
                game.WaitUntil(() => TestStore.PendingIds.Count > 0);
                // Copied while the payment is still pending, this file serves twice below: as an
                // old record put back in the same folder, and as one carried to another.
                File.Copy(Path.Combine(game.Folder, LocalStore.FileName), owed);

                game.Restart().WaitForMap().Wait(1).CloseReveal();
                File.Copy(owed, Path.Combine(game.Folder, LocalStore.FileName), overwrite: true);
                game.Restart().WaitForMap().Wait(1);
                var confirmed = game.Logged.Count(line => line.StartsWith("Confirming", StringComparison.Ordinal));
                // The purse holds one pack although the old record came back after the grant, and
                // only one confirmation is logged.
                Assert.Equal((Held + Pack.Gems, 1), (Purse.Gems, confirmed));
                // The record that was put back must be cleared as well, or it would return at
                // every start.
                Assert.Empty(StoreRecord(game.Folder));
            }

            // Another data folder is another device, to which the store delivers none of this one's purchases.
            File.Copy(owed, Path.Combine(other, LocalStore.FileName));
            using var elsewhere = Playtest.Start(Saves.OnMap(("eCurrency.Gem", Held)) with { DataFolder = other });
            elsewhere.WaitForMap().Wait(1);
            Assert.Equal(Held, Purse.Gems);
            // The foreign payment is neither granted nor removed; it stays in the record.
            Assert.Single(StoreRecord(other));
            Assert.Contains(elsewhere.Logged, line => line.Contains("paid for on another device", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
            Directory.Delete(Path.GetDirectoryName(owed)!, recursive: true);
        }
    }

    /// <summary>Where a kill left a payment of the pack, and how often the pack is then granted.</summary>
    [Theory]
    [InlineData(true, true, false, 0)]
    [InlineData(false, true, false, 1)]
    [InlineData(false, false, true, 1)]
    [InlineData(true, false, false, 0)]
    public void A_purchase_that_a_kill_cut_off_is_granted_once(bool granted, bool inStore, bool keptInTheSave, int grants)
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-store-").FullName;
        try
        {
            // The cases differ in which traces the kill left. With a store record but no note of a
            // grant, the pack is owed, so 1 grant; with the same record and the note, it was
            // received, so 0. A pending key in the save alone is enough for 1 grant.
            if (inStore)
                PaidBefore(folder);

            // A grant that reached the save is in its balance, beside the note of it.
            var start = Held + (granted ? Pack.Gems : 0);
            (string, object)[] save = [("eCurrency.Gem", start)];
            if (keptInTheSave)
                save = [.. save, (LocalStore.PendingKey, Pack.Entry.Id)];
            // The note holds the payment's id, the same that PaidBefore writes, which is how the
            // returning payment is recognised as already granted.
            if (granted)
                save = [.. save, (LocalStore.GrantedKey, "paid-1")];
            using var game = Playtest.Start(Saves.OnMap(save) with { DataFolder = folder }).WaitForMap().Wait(1);
            // A reveal appears only when something is granted, so closing one in the other cases
            // would have nothing to close.
            if (grants > 0)
                game.CloseReveal();
            game.Restart().WaitForMap().Wait(1);

            // Whatever the case, the store's record, its pending list and the save's pending key
            // must all end empty, or a later start could grant again.
            Assert.Equal(start + grants * Pack.Gems, Purse.Gems);
            Assert.Empty(TestStore.PendingIds);
            Assert.Empty(StoreRecord(folder));
            Assert.False(Settings.HasKey(LocalStore.PendingKey));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void What_a_full_balance_cannot_take_whole_is_refused_before_the_payment()
    {
        // Each of the two would pass the top by one at least.
        var keys = BundleBook.Loaded.OneTime.Single(row => row.Id == "once_keys");
        // The smaller of the two gem amounts sets the balance. If they were 100 and 500, it would
        // start 99 below the top: the first would pass it by 1, the second by 401.
        using var game = OnMap(("eCurrency.Gem", int.MaxValue - Math.Min(keys.Gem, Pack.Gems) + 1)).Click("More gem").Wait(1);
        game.DoubleClick(Pack.Label).WaitFor("Your Gem balance is full").CheckTexts().Click("OK").Wait(1).Click("Close");
        game.ToOffers().Click("Keymaster Pack").Wait(1).DoubleClick("Buy").WaitFor("Your Gem balance is full");
        Assert.False(game.Sees("No money is charged"));
        // The keys alone would have fitted, but a bundle is refused as a whole, so none may
        // arrive.
        Assert.Equal(0, Wallet.Required.AmountOf(eCurrency.GemChestKey));
    }

    [Fact]
    public void A_payment_that_a_full_balance_cannot_take_whole_is_kept_until_there_is_room()
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-store-").FullName;
        try
        {
            PaidBefore(folder);
            // Leaves room for one gem less than the pack brings.
            var full = int.MaxValue - Pack.Gems + 1;
            var options = Saves.OnMap(("eCurrency.Gem", full)) with { DataFolder = folder };
            using var game = Playtest.Start(options).WaitForMap().WaitFor("Purchase kept").CheckTexts();
            Assert.Equal(full, Purse.Gems);
            // The payment must stay pending while it can't be granted, as it is the only claim the
            // player has to the pack.
            Assert.Equal([Pack.Entry.Id], TestStore.PendingIds);

            // Once there is room, its button hands it over, with no new payment.
            Settings.SetInt("eCurrency.Gem", Held);
            game.Click("OK").Wait(1).Click("More gem").Wait(1).DoubleClick(Pack.Label).Wait(1).CloseReveal();
            Assert.False(game.Sees("No money is charged"));
            Assert.Equal(Held + Pack.Gems, Purse.Gems);
            Assert.Empty(TestStore.PendingIds);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(true, "another program holds the store's file")]
    [InlineData(false, "the store's file can't be written")]
    public void A_purchase_that_the_store_cannot_keep_is_not_taken_and_the_player_is_told_why(bool held, string why)
    {
        using var game = OnMap().Click("More gem").Wait(1);
        game.ExpectedError = error => error.StartsWith($"Cannot write {LocalStore.FileName}", StringComparison.Ordinal);
        var before = Purse;
        // Two causes lead to the same failure: another program's lock on the file, or a file that
        // can't be written. Only the reason shown to the player differs.
        TestStore.IsFileBroken = !held;
        // A using statement accepts null, so the case without a lock needs no branch of its own.
        using (held ? OtherProgram.Holding(Path.Combine(game.Folder, LocalStore.FileName)) : null)
            game.DoubleClick(Pack.Label).AnswerStore("Confirm purchase").WaitFor("Nothing was charged").CheckTexts();

        Assert.True(game.Sees(why));
        Assert.Contains(Failed(PurchaseFailure.StoreUnavailable), game.Logged);
        Assert.Equal(before, Purse);
        Assert.Empty(TestStore.PendingIds);
    }

    [Fact]
    public void A_damaged_store_file_is_told_of_at_the_start_and_what_can_be_read_of_it_still_arrives()
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-store-").FullName;
        try
        {
            PaidBefore(folder);
            // The damage must follow the payment: it spoils the end of the file and leaves the
            // payment's entry readable.
            Damage(Path.Combine(folder, LocalStore.FileName));

            var save = Saves.OnMap(("eCurrency.Gem", Held)) with { DataFolder = folder };
            using var game = Playtest.Start(save).WaitForMap().Wait(1);
            var banner = Assert.Single(Scenes.FindAll<NoticeBanner>());
            Assert.Equal("The store's purchases could not all be read", banner.Title);
            game.CloseReveal().Restart().WaitForMap().Wait(1);

            Assert.Equal(Held + Pack.Gems, Purse.Gems);
            Assert.Empty(TestStore.PendingIds);
            // The damaged file is kept under a new name beside the fresh one, not deleted.
            Assert.True(File.Exists(Path.Combine(folder, $"{LocalStore.FileName}.damaged-1")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_store_file_whose_purchases_cannot_be_kept_anew_stays_until_they_can()
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-store-").FullName;
        try
        {
            PaidBefore(folder);
            var file = Path.Combine(folder, LocalStore.FileName);
            Damage(file);

            // The new file can't be written while something else stands where its shared index would be.
            Directory.CreateDirectory($"{file}-shm");
            using var game = Playtest.Start(Saves.OnMap(("eCurrency.Gem", Held)) with { DataFolder = folder });
            game.WaitForMap().Wait(1).CloseReveal();
            var banner = Assert.Single(Scenes.FindAll<NoticeBanner>());
            Assert.Equal(Terms.Get("Save/StoreDamagedStaysDetail"), banner.Detail);
            // The payment is granted even though its file can't be replaced yet.
            Assert.Equal(Held + Pack.Gems, Purse.Gems);
            Assert.False(File.Exists($"{file}.damaged-1"));

            Directory.Delete($"{file}-shm");
            // The first start can set the old file aside and the second finds nothing left to
            // grant, so the balance must be the same as before both.
            game.Restart().WaitForMap().Wait(1).Restart().WaitForMap().Wait(1);
            Assert.Equal(Held + Pack.Gems, Purse.Gems);
            Assert.Empty(StoreRecord(folder));
            Assert.True(File.Exists($"{file}.damaged-1"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_store_whose_file_cannot_be_opened_says_so_in_a_banner_and_in_the_gem_shop()
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-store-").FullName;
        try
        {
            // Nothing can open a file where a folder stands, as nothing can write one on a full disk.
            Directory.CreateDirectory(Path.Combine(folder, LocalStore.FileName));
            using var game = Playtest.Start(Saves.OnMap() with { DataFolder = folder });
            var unreadable = $"Cannot read {LocalStore.FileName}";
            game.ExpectedError = error => error.StartsWith(unreadable, StringComparison.Ordinal);
            game.WaitForMap().Wait(1);
            var banner = Assert.Single(Scenes.FindAll<NoticeBanner>());
            Assert.Equal(Terms.Get("Save/StoreUnusable"), banner.Title);

            game.Click("More gem").Wait(1).CheckTexts();
            Assert.True(game.Sees(Terms.Get("Shop/StoreFileUnusable")));
            // A broken file and a closed shop have separate messages, and only the first applies
            // here.
            Assert.False(game.Sees(Terms.Get("Shop/StoreClosed")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_store_file_damaged_while_the_game_runs_is_never_set_aside_and_takes_no_purchase()
    {
        using var game = OnMap(("eCurrency.Gem", Held)).Click("More gem").Wait(1);
        var file = Path.Combine(game.Folder, LocalStore.FileName);
        // The payment and the damage are put in the folder of the running game, after its start
        // has already read the store's file.
        PaidBefore(game.Folder);
        Damage(file);
        game.ExpectedError = error => error.StartsWith($"Cannot write {LocalStore.FileName}", StringComparison.Ordinal);

        game.DoubleClick(Pack.Label).AnswerStore("Confirm purchase").Wait(1);

        Assert.Contains(Failed(PurchaseFailure.StoreUnavailable), game.Logged);
        Assert.False(File.Exists($"{file}.damaged-1"));
        game.Restart().WaitForMap().Wait(1).CloseReveal();
        // Only the earlier payment arrives at the restart; the failed purchase adds nothing, so
        // the balance grows by one pack and not two.
        Assert.Equal(Held + Pack.Gems, Purse.Gems);
    }

    [Fact]
    public void One_time_packs_disappear_and_recurring_ones_stay()
    {
        var keys = BundleBook.Loaded.OneTime.Single(row => row.Id == "once_keys");
        using var game = OnMap().ToOffers().CheckTexts();
        // The list is taken before any purchase, to be compared at the end with what remains.
        var (offered, gems) = (Offered(), Purse.Gems);
        game.BuyBundle(TitleOf(keys));
        Assert.DoesNotContain(TitleOf(keys), Offered());
        Assert.Equal((gems + keys.Gem, keys.GemChestKey), (Purse.Gems, Wallet.Required.AmountOf(eCurrency.GemChestKey)));

        // Every other one-time pack, and a recurring one, which stays.
        var oneTime = BundleBook.Loaded.OneTime.Select(TitleOf).ToList();
        var recurring = TitleOf(BundleBook.Loaded.Recurring[0]);
        foreach (var title in oneTime.Where(title => title != TitleOf(keys)).Append(recurring))
            game.BuyBundle(title);
        game.Restart().ToOffers();
        // Both sides are sorted, as the setting may list the packs in another order than the book,
        // where once_keys need not come first.
        Assert.Equal(
            BundleBook.Loaded.OneTime.Select(row => row.Id).Order(),
            Settings.GetString("HiddenSpecialBundles").Split(',').Order());
        // What remains must be the first list without the one-time titles, in the same order, so
        // no recurring pack may vanish or move.
        Assert.Equal(offered.Except(oneTime), Offered());
        Assert.Contains(recurring, Offered());
        Assert.False(game.Sees("One time only"));
    }

    /// <summary>
    /// Rows of the bundle book carry no title here; it is looked up in the store catalogue under
    /// the same id, which must occur there exactly once.
    /// </summary>
    private static string TitleOf(BundleRow row) =>
        StoreCatalogue.Loaded.Products.Single(entry => entry.Id == row.Id).Title;

    [Fact]
    public void The_start_up_pack_lasts_a_day_and_each_purchase_promotes_the_next_pack()
    {
        // 23 hours stay within the day, and the 2 hours of the next restart bring the total to 25,
        // past it.
        using var game = OnMap(("StartUpPackTimeLimit", "never")).Restart(TimeSpan.FromHours(23)).ToOffers();
        Assert.Contains("Start-up Pack", Offered());

        game.Restart(TimeSpan.FromHours(2)).ToOffers().BuyBundle("Voyager Pack").BuyBundle("Admiral Pack");
        Assert.Contains("Admiral Pack", Offered());
        Assert.Equal((2, 1710), (Settings.GetInt("PromotedPackIndex"), Purse.Gems));
    }

    [Fact]
    public void The_promotion_opens_once_after_a_give_up_and_again_after_its_trial()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1, entries: ("PromotionPackagePopupShown", "")));
        game.WaitForFlight().GiveUp().Click("Continue").WaitForMap().Wait(1).CheckTexts();

        game.DoubleClick("Try").WaitForFlight();
        var flown = (DragonShipData)ShipData.Current;
        // The trial ship is checked as one list, the head's id first and the augments after it:
        // head 9 with augments 3 and 12.
        Assert.Equal([9, 3, 12], flown.AugmentDataList.Prepend(flown.HeadData).Select(part => part.id));
        game.Click("Pause").Click("Give up").WaitForMap().Wait(1).Click("Close");
        // The trial must not touch the player's own ship in the save, nor leave the request to
        // open the promotion behind.
        Assert.Equal("H/1/1/2", Settings.GetString("CurrentDragon"));
        Assert.False(Settings.HasKey("OpenPromotionPackagePopup"));

        game.Click("Stage 1-1").Click("Start").WaitForFlight().GiveUp().Click("Continue").WaitForMap().Wait(1);
        Assert.True(game.CanReach("Promotion"));
    }

    /// <summary>The gems that the player holds where a test sets them.</summary>
    private const int Held = 10;

    /// <summary>The store's record of a payment for the pack that the game has not received.</summary>
    private static void PaidBefore(string folder)
    {
        // An entry maps the payment's id to the product's id. The file is closed again on return,
        // so the caller can start the game on it or damage it.
        using var record = new SqliteSaveFile(Path.Combine(folder, LocalStore.FileName));
        record.TryCommit(new Dictionary<string, object?> { ["paid-1"] = Pack.Entry.Id });
    }

    /// <summary>
    /// Reads the store's file directly, past the game, so an empty result means that the payment is
    /// gone from the disk and not just from memory.
    /// </summary>
    private static IReadOnlyDictionary<string, object> StoreRecord(string folder)
    {
        using var record = new SqliteSaveFile(Path.Combine(folder, LocalStore.FileName));
        return record.Read();
    }

    /// <summary>
    /// Must match the logged line to the letter, as the tests look for it whole.
    /// </summary>
    private static string Failed(PurchaseFailure reason) =>
        $"Purchase failed - Product: '{Pack.Entry.Id}', PurchaseFailureReason: {reason}";

    /// <summary>Spoils the end of the file, past the first purchase, as a failing disk might.</summary>
    private static void Damage(string path)
    {
        // Without pooling the connection lets go of the file when disposed, so it can be opened
        // directly below.
        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            // Adds 50 rows of 2000 bytes, about 100,000 in all, so that the file ends in filler
            // and the payment lies well before the part that is overwritten.
            using var fill = new SqliteCommand(
                "CREATE TABLE filler(x); "
                + "WITH RECURSIVE row(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM row WHERE n < 50) "
                + "INSERT INTO filler SELECT zeroblob(2000) FROM row;", other);
            fill.ExecuteNonQuery();
        }

        using var file = File.Open(path, FileMode.Open, FileAccess.ReadWrite);
        const int Page = 4096;
        // Overwrites the last 4096 bytes in place. The length stays the same, so the file is
        // corrupt without being cut short.
        file.Seek(-Page, SeekOrigin.End);
        file.Write(Enumerable.Repeat((byte)0xA5, Page).ToArray());
    }

    /// <summary>
    /// The scene objects of the bundles are named after their titles, which is why these names can
    /// be compared with TitleOf.
    /// </summary>
    private static List<string> Offered() =>
        [.. Scenes.FindAll<SpecialBundleView>().Select(view => view.SceneObject.Name)];

    /// <summary>The gem pack that these tests buy, as the catalogue has it.</summary>
    private static class Pack
    {
        /// <summary>
        /// Looked up on each use, so it follows the loaded catalogue; a missing or doubled gems_2
        /// throws.
        /// </summary>
        public static ProductCatalog.Entry Entry => StoreCatalogue.Loaded.Products.Single(entry => entry.Id == "gems_2");

        public static int Gems => (int)Entry.Payout.Quantity;

        /// <summary>On its button.</summary>
        public static string Label => $"x{Entry.Payout.Quantity}";
    }
}
