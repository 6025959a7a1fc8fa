/*
 * Drives the settings menu of a running game: its volumes, its support link and the transfer of a
 * save as a code. Most tests take a code from one game through Export, which ends that game, then
 * start a second one and hand it the code through Load. Both go by way of the shared
 * App.Desktop.Clipboard, and loaded data is checked after a Restart. Edited changes the JSON
 * inside a code, for saves that are awkward or impossible to reach by play.
 */
using System.Text;
using System.Text.Json.Nodes;
using Skycoil.Content.Sound;
using Skycoil.Engine.Controls;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Kit.Popups;
using static Skycoil.Journeys.Store.StoreSteps;

namespace Skycoil.Journeys.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void Volumes_hold_after_a_restart_even_one_straight_into_a_battle()
    {
        using var game = Veteran.OnMap();
        game.Click("Settings").Wait(1).Click("Music").CheckTexts().Click("Write to support");
        Assert.StartsWith("mailto:support@example.com?subject=Skycoil%20support&body=", App.Desktop.LastOpenedLink);

        // The restart happens in the middle of a battle and comes back into it, so the mixer must
        // get its levels from the save without the map or the settings being opened first.
        game.Click("Close").Click("Next stage").Click("Start").Wait(3).Restart().WaitFor("Wave");

        // One click on Music leaves its group near -6 decibels, which is half the amplitude: 20 *
        // log10(0.5) is about -6.02, within the tolerance of 0.2.
        Assert.Equal(-6f, Sounds.Mixer.Group("BGM").Decibels, 0.2f);
        Assert.Equal(0f, Sounds.Mixer.Group("SFX").Decibels);
    }

    [Fact]
    public void A_code_carries_the_progress_to_another_device()
    {
        var code = Export(
            ("eCurrency.Coin", 4321), ("eCurrency.Gem", 77), ("StarsObtained", 5), ("StarsUsed", 1),
            ("DragonCollection", "[1,2,3,5]"), ("Dragon5", "H/5/1/2,A/1/1/2"), ("UpgradeRecord", "H/1/4/2,H/5/0/1"),
            ("MapRecord", "1/1/1/0/5/3,1/1/6/0/5/1"), ("BestMapRecord", "1/1/6/0/5/1"));
        // These two keys belong to the receiving device. They must be gone after the load, or its
        // old timers and stash would mix with the progress that the code brings.
        using var game = Veteran.OnMap(("BattleStashGems", 9), ("FreeChestLastBought", "2030-03-13T11:00:00"));

        Load(game, code).WaitFor("Restart game to use the new data.");

        // The run that is still going must not write its own progress over the new one.
        Wallet.Required.AddCoin(1);
        DragonMapRecord.Update(new(1, 1, 4, 0, Wave: 5, Stars: 3));
        game.Wait(2).Restart().WaitFor("Daily");

        // The 8 stars are 5 obtained less 1 used, plus the 3 and the 1 that end the two entries of
        // the map record.
        Assert.Equal((4321, 77, 8), (Wallet.Required.CoinAmount, Wallet.Required.GemAmount, Wallet.Required.StarAmount));
        Assert.Equal("[1,2,3,5]", Settings.GetString("DragonCollection"));
        Assert.Equal("H/5/1/2,A/1/1/2", Settings.GetString("Dragon5"));
        Assert.Equal(4, DragonUpgradeRecord.GetUpgradeAndEvolveLevelById(1).Upgrade);
        Assert.DoesNotContain(Settings.Keys, key => key is "BattleStashGems" or "FreeChestLastBought");
        game.Click("Next stage").WaitFor("Stage 7");
    }

    [Fact]
    public void A_purchase_after_a_load_is_granted_at_the_next_start()
    {
        var code = Export(("eCurrency.Gem", 77));
        using var game = Veteran.OnMap();
        // Escape must not close this notice, since the running game still holds the old progress.
        Load(game, code).WaitFor("Restart game to use the new data.").Wait(1).Strike(Key.Escape).Wait(1);
        Assert.True(game.Sees("Restart game to use the new data."));

        // Whatever way past the notice there might be, what is paid for afterwards must still arrive.
        SimplePopup.Instance!.Hide();
        game.Wait(1).Click("Close").Wait(1).Click("Close").Wait(1).Click("More gem").Wait(1).DoubleClick("x500");
        // Read before the purchase, to show that the running game grants nothing: gems added now
        // would belong to the progress that the restart replaces.
        var gems = Wallet.Required.GemAmount;
        game.AnswerStore("Confirm purchase").WaitFor("Restart game to receive your purchase.").CheckTexts();
        Assert.Equal(gems, Wallet.Required.GemAmount);

        game.Restart().WaitForMap().Wait(1).CloseReveal();
        // 77 gems come from the code and 500 from the purchase, so neither has overwritten the
        // other. The empty list of pending purchases then shows that the store will not deliver it
        // again.
        Assert.Equal(77 + 500, Wallet.Required.GemAmount);
        Assert.Empty(TestStore.PendingIds);
    }

    [Fact]
    public void A_code_without_obtained_stars_leaves_them_alone()
    {
        // Inside a code the field is named starObtained, while the setting is StarsObtained. With
        // the field missing, the device's own 6 stars must stay instead of turning to 0.
        var code = Edited(Export(), save => save.Remove("starObtained"));
        using var game = Veteran.OnMap(("StarsObtained", 6));
        Load(game, code).WaitFor("Success").Restart();
        Assert.Equal(6, Settings.GetInt("StarsObtained"));
    }

    [Fact]
    public void A_bad_code_writes_nothing_and_says_why()
    {
        // Export runs a game of its own, so the codes are all built before the game under test
        // starts. Each Edited call decodes the good code afresh, so a case carries its own change
        // alone. The two cuts fail at different stages: Base64 comes in groups of four characters,
        // which a cut of 5 breaks, while the first 400 characters decode cleanly into 300 bytes of
        // unfinished JSON. The two star counts of 1073741824 add up to 2^31, one more than an int
        // holds.
        var good = Export(("eCurrency.Coin", 4321));
        (string Code, string Reason)[] cases =
        [
            ("!!!", "not a save code"),
            ("{}", "not a save code"),
            (good[..^5], "a piece of it is missing"),
            (good[..400], "not hold a whole save"),
            (Encode("{}"), "not hold a whole save"),
            (Encode("null"), "not hold a whole save"),
            (Edited(good, save => save["currentDragon"] = null), "dragons"),
            (Edited(good, save => save["dragons"]!.AsArray().RemoveAt(0)), "dragon collection"),
            (Edited(good, save => save["equipedDragon"] = "H/99/1/2"), "dragons"),
            (Edited(good, save => save["mapRecord"] = "1/1"), "stage records"),
            (Edited(good, save => save["mapRecord"] = ""), "stage records"),
            (Edited(good, save => save["upgradeRecord"] = "H/x"), "upgrades"),
            (Edited(good, save => save["tutorialSteps"] = "{"), "tutorial steps"),
            (Edited(good, save => save["freeChestLastBought"] = "soon"), "dates"),

            // Values that the next start would repair, or that no play could have made.
            (Edited(good, save => save["coin"] = -1), "balances"),
            (Edited(good, save => save["gem"] = int.MinValue), "balances"),
            (Edited(good, save => save["starUsed"] = -3), "balances"),
            (Edited(good, save => save["dailyUltimateChestDiscountLimitStatus"] = -1000), "counters"),
            (Edited(good, save => save["battleStashCoins"] = -5), "counters"),
            (Edited(good, save => save["upgradeRecord"] = "H/1/0/0,H/4/-5/-100"), "upgrades"),
            (Edited(good, save => save["upgradeRecord"] = "H/1/0/0,B/99/1/0"), "upgrades"),
            (Edited(good, save => save["dragons"]![0] = "H/1/1/2,B/99/1/2"), "dragons"),
            (Edited(good, save => save["equipedDragon"] = "H/1/1/2,B/1/1/2,A/1/-1/0"), "dragons"),
            (Edited(good, save => save["mapRecord"] = "1/1/1/0/5/-3"), "stage records"),
            (Edited(good, save => save["tutorialSteps"] = "[3,1]"), "tutorial steps"),
            (Edited(good, save => save["dailyShopStatus"] = "0,H/2"), "daily shop"),
            (Edited(good, save => save["lastActiveTime"] = "2030-03-13T12:00:01\0"), "texts"),
            (Edited(good, save => save["currentDragon"] = "H/1/1/2\0"), "texts"),
            (Edited(good, save => (save["battleWave"], save["battleWaveStartDragon"]) = (99, "H/1/1/2")), "battle"),
            (Edited(good, save => save["mapRecord"] = "1/1/1/0/5/1073741824,1/1/2/0/5/1073741824"), "stage records"),
            (Edited(good, save => save["mapRecord"] = "1/1/1/0/5/4"), "stage records"),
            (Edited(good, save => save["mapRecord"] = "1/1/1/0/5/3,1/5/1/0/1/0"), "stage records"),
            (Edited(good, save => save["mapRecord"] = "1/1/1/2/1/0"), "stage records"),
            (Edited(good, save => save["bestMapRecord"] = "1/1/1/0/99/1"), "stage records"),
            (Edited(good, save => save["playingMapRecord"] = "9/1/1/0/1/0"), "stage records"),
            (Edited(good, save => save["upgradeRecord"] = "H/1/9999/0"), "upgrades"),
            (Edited(good, save => save["dragons"]![0] = "H/1/99/2"), "dragons"),
            (Edited(good, save => save["equipedDragon"] = "H/1/1/2,B/1/5/2,B/2/1/2,B/3/1/2"), "dragons"),
            (Edited(good, save => save["currentDragon"] = "H/1/1/9"), "dragons"),
            (Edited(good, save => save["lastActiveTime"] = "9999-12-31T23:59:59"), "dates"),
            (Edited(good, save => save["freeChestLastBought"] = "2030-03-13 12:00"), "dates"),

            // Ahead of the clock by more than two devices' clocks differ, a date holds the timers still.
            (Edited(good, save => save["lastActiveTime"] = "2030-03-14T13:00:00"), "dates"),
            (Edited(good, save => save["dailyShopLastRefreshed"] = "2031-03-13T12:00:00"), "dates"),

            // Heads that the next start would take away again.
            (Edited(good, save => save["currentDragon"] = "H/5/1/2"), "dragons"),
            (Edited(good, save =>
            {
                // The three edits agree with one another, and the upgrade record is left without a
                // change. The opposite case, a head in the upgrades whose dragon is not made yet,
                // is accepted by a test further down.
                save["equipedDragon"] = "H/4/1/2,B/1/1/2";
                save["dragonCollection"]!.AsArray().Add(4);
                save["dragons"]!.AsArray().Add("H/4/1/2");
            }), "dragons"),
        ];
        using var game = Veteran.OnMap(("eCurrency.Coin", 10)).Click("Settings").Click("Transfer save");

        // The cases share one open dialog, so each refusal must also lead back to where the next
        // code can be pasted.
        foreach (var (code, reason) in cases)
        {
            App.Desktop.Clipboard = code;
            game.Click("Paste").Click("Load").WaitFor("Game data error: ").WaitFor(reason).Click("OK").Wait(0.5);
        }

        Wallet.Required.AddCoin(1);
        game.Step().Restart();
        // 10 coins at the start and 1 added make 11. A refused code that wrote its balance would
        // show 4321 or another number, and a game that had stopped saving, as it does after a
        // successful load, would show 10.
        Assert.Equal(11, Settings.GetInt("eCurrency.Coin"));
    }

    [Fact]
    public void A_code_loaded_while_another_program_holds_the_save_says_so_and_changes_nothing()
    {
        var code = Export(("eCurrency.Coin", 4321));
        using var game = Veteran.OnMap(("eCurrency.Coin", 10));
        // The file is held only during the load. It must be free again before the coin is added,
        // because the last check needs the game to save.
        using (OtherProgram.Holding(game.SaveFile))
        {
            Load(game, code).WaitFor("Game data error: ").WaitFor("Load the code again once it lets go.").CheckTexts();
            game.Click("OK").Wait(0.5);
        }

        Wallet.Required.AddCoin(1);
        game.Step().Restart();
        Assert.Equal(11, Settings.GetInt("eCurrency.Coin"));
    }

    [Fact]
    public void A_code_of_a_battle_that_can_go_on_resumes_it()
    {
        // Wave 2 with a sound starting dragon is accepted, where the bad codes include the same
        // pair with wave 99. Both fields are set together, since the battle resumes from the two
        // of them.
        var code = Edited(Export(), save => (save["battleWave"], save["battleWaveStartDragon"]) = (2, "H/2/1/2"));
        using var game = Veteran.OnMap();
        Load(game, code).WaitFor("Success").Restart().WaitForFlight();
        // Head 2 is the one in the edited starting dragon H/2/1/2, so the battle was resumed from
        // the code.
        Assert.Equal(2, ((DragonShipData)ShipData.Current).HeadData.id);
    }

    [Fact]
    public void A_balance_near_the_top_that_a_code_carries_refuses_a_chest_whose_coins_it_cannot_take_whole()
    {
        // One below the top leaves room for a single coin, while the 300 gems let the purchase get
        // as far as the check of the coin balance.
        var code = Export(("eCurrency.Coin", int.MaxValue - 1), ("eCurrency.Gem", 300));
        using var game = Veteran.OnMap();
        Load(game, code).WaitFor("Success").Restart().WaitFor("Daily").WaitForMap();

        game.Click("Shop").Click("Chests").Click("Gem Chest").Click("Buy").WaitFor("Your Coin balance is full");

        // The refusal must come before payment: the gems are still 300, and the coins have neither
        // been filled up to the top nor wrapped around to a negative number.
        Assert.Equal((int.MaxValue - 1, 300), (Wallet.Required.CoinAmount, Wallet.Required.GemAmount));
        game.Restart().WaitFor("Daily");
        Assert.Equal(int.MaxValue - 1, Settings.GetInt("eCurrency.Coin"));
    }

    /// <summary>Play stops each of these at the top; a save that it left there must move whole.</summary>
    [Theory]
    [InlineData("eCurrency.Coin")]
    [InlineData("eCurrency.Gem")]
    [InlineData("eCurrency.Energy")]
    [InlineData("eCurrency.FreeChestKey")]
    [InlineData("eCurrency.GemChestKey")]
    [InlineData("eCurrency.UltimateChestKey")]
    [InlineData("StarsObtained")]
    [InlineData("StarsObtained", "StarsUsed")]
    [InlineData("UpgradeRecord")]
    public void A_save_at_a_top_exports_a_code_that_its_import_takes_back_unchanged(params string[] keys)
    {
        // The upgrade record is text, so its top sits in the last number of head 1; the other keys
        // hold the number itself. The cast to object gives both kinds the tuple type that Export
        // takes.
        var tops = keys.Select(key => (key, key == "UpgradeRecord"
            ? (object)$"H/1/0/{int.MaxValue},H/2/0/0,H/3/0/0"
            : int.MaxValue)).ToArray();
        var code = Export(tops);
        using var game = Veteran.OnMap();

        Load(game, code).WaitFor("Success").Restart().WaitFor("Daily").WaitForMap();
        game.Click("Settings").Click("Transfer save").Click("Copy");

        // At its cap, energy's clock stands at the moment of each look.
        Assert.Equal(Edited(code, save => save.Remove("lastActiveTime")),
            Edited(App.Desktop.Clipboard, save => save.Remove("lastActiveTime")));
        // Export and import could agree on a wrong value, so the settings are also compared with
        // the tops that went in. Numbers and text are read by different calls and compared as
        // text.
        foreach (var (key, top) in tops)
            Assert.Equal($"{top}", top is int ? $"{Settings.GetInt(key)}" : Settings.GetString(key));
    }

    /// <summary>Looking at a head in the hangar equips it, and the settings are in reach there.</summary>
    [Fact]
    public void A_head_looked_at_in_the_hangar_exports_the_one_that_the_next_start_flies()
    {
        string code, flown;
        // The block ends the first game before the second one starts; only the code and the name
        // of the flown head outlive it.
        using (var game = Veteran.OnMap().Click("Hangar").Wait(1))
        {
            var locked = Scenes.FindAll<DragonEquipment>()
                .First(card => card is { ShowsHead: true, IsUnlocked: false });
            game.Click(locked.GetPartName()).Wait(1);
            // Makes sure that the click really equipped the locked head, without which the export
            // would have nothing unusual to deal with.
            Assert.Equal(locked.DragonPartId, DragonEquipedRecord.headData.id);

            game.Click("Settings").Click("Transfer save").Click("Copy");
            code = App.Desktop.Clipboard;
            // The same device is restarted to learn which head it falls back to. That answer, and
            // not the locked head, is what the other device must arrive at from the code.
            game.Restart().WaitFor("Daily").WaitForMap();
            flown = Settings.GetString("CurrentDragon");
            Assert.NotEqual(locked.DragonPartId, DragonEquipedRecord.headData.id);
        }

        using var other = Veteran.OnMap();
        Load(other, code).WaitFor("Success").Restart().WaitFor("Daily").WaitForMap();
        Assert.Equal(flown, Settings.GetString("CurrentDragon"));
    }

    /// <summary>A copy of a head puts it in the upgrades at once, and its own dragon is made afterwards.</summary>
    [Fact]
    public void A_head_whose_own_dragon_is_not_made_yet_moves_with_the_code_and_flies()
    {
        // Head 5 stands in the upgrades and is equipped, but no Dragon5 setting or collection
        // entry is given for it. The import must not take that for a head that the player does not
        // own.
        var code = Export(("UpgradeRecord", "H/1/0/0,H/2/0/0,H/3/0/0,H/5/0/1"), ("CurrentDragon", "H/5/1/2"),
            ("EquipedDragon", "H/5/1/2,B/1/1/2,B/2/1/2,B/3/1/2"));
        using var game = Veteran.OnMap();

        Load(game, code).WaitFor("Success").Restart().WaitFor("Daily").WaitForMap();
        Assert.Equal("H/5/1/2", Settings.GetString("CurrentDragon"));
    }

    [Fact]
    public void A_paste_that_brings_nothing_says_why()
    {
        using var game = Veteran.OnMap().Click("Settings").Click("Transfer save");

        // What the system's clipboard gives for a text too long for it, and a code that a mail program lost, pasted by
        // the button and by the key.
        foreach (var clipboard in new[] { "", " \r\n " })
        {
            // The button and the key reach the clipboard by separate ways, so both are tried with
            // each text. The key needs the field to be clicked first.
            Action[] pastes = [() => game.Click("Paste"), () => game.Click("Paste a code").Strike(Key.Paste)];
            foreach (var paste in pastes)
            {
                App.Desktop.Clipboard = clipboard;
                paste();
                game.WaitFor("Nothing to paste").WaitFor("too long to paste").CheckTexts().Click("OK");
                // After OK the dialog must show its first prompt again, ready for the next
                // attempt.
                game.Wait(0.5).WaitFor("Bring it here");
            }
        }
    }

    [Fact]
    public void Time_runs_again_after_escape_and_after_a_failed_export()
    {
        using var game = Veteran.OnMap().Click("Settings").Click("Transfer save").Wait(1).CheckTexts();
        // The open dialog stops the time, so each way out of it has to start the time again.
        Assert.Equal(0f, Time.Scale);
        game.Strike(Key.Escape).Wait(1);
        Assert.Equal(1f, Time.Scale);

        // This text is no list, so the export fails before there is a code to show. The time must
        // not be left standing by a dialog that could not open.
        Settings.SetString("DragonCollection", "oops");
        game.Click("Transfer save").WaitFor("cannot be exported");
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// Plays a whole game from the map with the given settings and copies its code. The clipboard
    /// is read before the game is disposed, which happens as the method returns.
    /// </summary>
    private static string Export(params (string Key, object Value)[] changes)
    {
        using var game = Veteran.OnMap(changes).Click("Settings").Click("Transfer save").Click("Copy");
        return App.Desktop.Clipboard;
    }

    /// <summary>
    /// Must be called with the map in view. It returns right after the click on Load, without
    /// waiting for an outcome, so that the caller can wait for either the success or the error it
    /// expects.
    /// </summary>
    private static Playtest Load(Playtest game, string code)
    {
        App.Desktop.Clipboard = code;
        return game.Click("Settings").Click("Transfer save").Click("Paste").Click("Load");
    }

    /// <summary>
    /// ASCII is enough for what Edited passes in, since ToJsonString escapes other characters by
    /// default.
    /// </summary>
    private static string Encode(string json) => Convert.ToBase64String(Encoding.ASCII.GetBytes(json));

    /// <summary>
    /// Leaves the given code as it is and returns a new one. Comparing two codes that both went
    /// through here also evens out differences in how their JSON was written.
    /// </summary>
    private static string Edited(string code, Action<JsonObject> edit)
    {
        var save = JsonNode.Parse(Convert.FromBase64String(code))!.AsObject();
        edit(save);
        return Encode(save.ToJsonString());
    }
}
