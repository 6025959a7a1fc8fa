/*
 * Starts the game on a given save and checks what the boot makes of it: a new player's first
 * flight, a returning player's map, or repaired settings. Damage is planted as extra entries in
 * the save, and ExpectedError says which logged errors the run may have. The checks then read the
 * stored settings and the wallet once the map or the flight is reached. Where a second start
 * matters, the test restarts the same game.
 */
using Skycoil.Game.Battle.Waves;
using Skycoil.Platform.Ads;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_is_set_up_and_flies_at_once()
    {
        using var game = Playtest.Start().WaitForFlight();

        Assert.Equal((1000, 10), Purse);
        Assert.Equal(50, Settings.GetInt("eCurrency.Energy"));
        Assert.Equal("[1,2,3]", Settings.GetString("DragonCollection"));
        Assert.Equal(["H/1/1/2", "H/2/1/2"], [Settings.GetString("CurrentDragon"), Settings.GetString("Dragon2")]);
        Assert.Equal("H/1/0/0,H/2/0/0,H/3/0/0", Settings.GetString("UpgradeRecord"));
        // The first flight is wave 1 of the first stage, and the missing menu scene below shows
        // that no map came before it.
        Assert.Equal((1, "World01_Zone01_Stage01"), (Settings.GetInt("BattleWave"), MapController.Instance!.Map!.Name));
        Assert.Contains("firstSessionHeartbeat", File.ReadAllText(Path.Combine(game.Folder, "analytics.jsonl")));
        Assert.Null(Scenes.Find("MainMenuScene"));
    }

    [Fact]
    public void A_returning_player_gets_the_map_with_stars_recounted_and_missing_heads_restored()
    {
        // The last field of a map entry is its stars: 3 + 2 won, less 1 used, leaves 4. The
        // collection lacks head 2, which is put at its end, and heads without an upgrade entry get
        // one at zero.
        using var game = Playtest.Start(Saves.OnMap(
            ("DragonCollection", "[1,3]"),
            ("UpgradeRecord", "H/1/4/2"),
            ("MapRecord", "1/1/1/0/6/3,1/1/2/0/5/2"),
            ("StarsUsed", 1),
            ("AdsRemoval", 1))).WaitForMap();

        Assert.Equal((4, 1), (Wallet.Required.StarAmount, Settings.GetInt("AdsRemoval")));
        Assert.Equal("[1,3,2]", Settings.GetString("DragonCollection"));
        Assert.Equal("H/1/4/2,H/2/0/0,H/3/0/0", Settings.GetString("UpgradeRecord"));
    }

    /// <summary>
    /// Repair goes as deep as the text allows. A list with separate entries loses only the bad one,
    /// so "oops" goes and both stages stay. A collection that cannot be used is built anew from the
    /// stored Dragon5 and the three starting heads. A broken best record is taken from the last
    /// stage in MapRecord.
    /// </summary>
    [Theory]
    [InlineData("DragonCollection", "[1,2,", "[5,1,2,3]")]
    [InlineData("DragonCollection", "[-1,2,3]", "[5,1,2,3]")]
    [InlineData("MapRecord", "1/1/1/0/6/3,oops,1/1/2/0/5/2", "1/1/1/0/6/3,1/1/2/0/5/2")]
    [InlineData("BestMapRecord", "1/1", "1/1/2/0/5/2")]
    [InlineData("PlayingMapRecord", "?", "")]
    [InlineData("UpgradeRecord", "H/1/7/0,,H/2/x/0", "H/1/7/0,H/2/0/0,H/3/0/0")]
    [InlineData("UpgradeRecord", "H/1/7/0,H/2/3/-20", "H/1/7/0,H/2/0/0,H/3/0/0")]
    [InlineData("QOZ_TUTORIAL_FUNNEL_STEPS", "[2,3,", "[2]")]
    [InlineData("EquipedDragon", "H/2/1/2,B/4/1/2,B/", "H/2/1/2,B/1/1/2,B/2/1/2,B/3/1/2")]
    [InlineData("EquipedDragon", "H/99/1/2,B/4/1/2,B/2/1/2,B/3/1/2", "H/1/1/2,B/4/1/2,B/2/1/2,B/3/1/2")]
    [InlineData("CurrentDragon", "H/1", "H/1/1/2")]
    [InlineData("UserData", "{\"GeneralUpgrade\":", "")]
    [InlineData("Dragon2", "H/2/1/2,A/x", "H/2/1/2")]
    public void A_damaged_text_is_set_aside_and_costs_nothing_else(string key, string damaged, string repaired)
    {
        // The damaged pair comes last, because for MapRecord it has to win over the sound entry
        // above it.
        using var game = Playtest.Start(Saves.OnMap(
            ("eCurrency.Coin", 7777),
            ("Dragon5", "H/5/1/2"),
            ("MapRecord", "1/1/1/0/6/3,1/1/2/0/5/2"),
            (key, damaged)));
        game.ExpectedError = _ => true;
        game.WaitForMap();

        // The damaged text is kept word for word under a second key, next to the repaired one.
        Assert.Equal((repaired, damaged), (Settings.GetString(key), Settings.GetString($"{key}.Unreadable")));
        Assert.Equal((7777, 5), (Wallet.Required.CoinAmount, Wallet.Required.StarAmount));

        // From here no error is allowed, so the restart passes only if the first start stored its
        // repair.
        game.ExpectedError = _ => false;
        game.Restart().WaitForMap();
    }

    [Fact]
    public void A_dragon_collection_stored_as_a_number_does_not_make_a_new_player()
    {
        // Here the stored type is wrong, not the text. Had the boot taken this for a new player,
        // the coins would be 1000 and not 7777.
        using var game = Playtest.Start(
            Saves.OnMap(("eCurrency.Coin", 7777), ("Dragon5", "H/5/1/2"), ("DragonCollection", 7)));
        game.ExpectedError = _ => true;
        game.WaitForMap();

        Assert.Equal(("[5,1,2,3]", 7777), (Settings.GetString("DragonCollection"), Wallet.Required.CoinAmount));
    }

    /// <summary>
    /// The map holds 3 stars. A StarsUsed of -9 counts as 0 and leaves 3, not 12; one of
    /// int.MaxValue would take the balance far below zero, so it stops at 0.
    /// </summary>
    [Theory]
    [InlineData("eCurrency.Coin", -5, "eCurrency.Coin", 0)]
    [InlineData("eCurrency.GemChestKey", -1, "eCurrency.GemChestKey", 0)]
    [InlineData("StarsUsed", -9, "eCurrency.Star", 3)]
    [InlineData("StarsUsed", int.MaxValue, "eCurrency.Star", 0)]
    [InlineData("StarsObtained", int.MaxValue, "eCurrency.Star", int.MaxValue)]
    public void A_balance_is_never_below_zero_after_a_start(string key, int damaged, string balance, int expected)
    {
        using var game = Playtest.Start(Saves.OnMap(("MapRecord", "1/1/1/0/6/3"), (key, damaged)));
        game.ExpectedError = error => error.StartsWith($"{key} cannot be", StringComparison.Ordinal);
        game.WaitForMap();

        Assert.Equal(expected, Settings.GetInt(balance));
        // The damaged setting itself must be mended too, not only the balance worked out from it.
        Assert.True(Settings.GetInt(key) >= 0);
    }

    [Fact]
    public void Stars_past_any_count_reach_the_map_as_the_largest_balance()
    {
        // Twice 1073741824 is 2147483648, one more than an int can hold, so a plain sum would wrap
        // to a negative balance.
        using var game = Playtest.Start(Saves.OnMap(("MapRecord", "1/1/1/0/5/1073741824,1/1/2/0/5/1073741824")));
        game.WaitForMap().Wait(1);
        Assert.Equal(int.MaxValue, Wallet.Required.StarAmount);
    }

    [Theory]
    [InlineData("BattleWave", 99)]
    [InlineData("BattleWave", 0)]
    [InlineData("BattleWaveStartDragon", "H/x")]
    [InlineData("PlayingMapRecord", "9/9/9/0/2/0")]
    [InlineData("PlayingMapRecord", "1/1/")]
    public void A_checkpoint_that_leads_nowhere_gives_way_to_the_map(string key, object value)
    {
        // The bad value replaces one piece of an otherwise sound checkpoint, so each case shows
        // that this piece alone is enough to reject it.
        using var game = Playtest.Start(Saves.InBattle(wave: 2, Saves.DragonOf(2), (key, value)));
        game.ExpectedError = error => error.StartsWith("Cannot re", StringComparison.Ordinal);
        game.WaitForMap();

        Assert.Empty(CheckpointKeys);
        // The bare head is back: the two bodies belonged to the battle that was dropped.
        Assert.Equal("H/1/1/2", Settings.GetString("CurrentDragon"));
    }

    [Fact]
    public void The_boot_goes_on_when_the_consent_service_fails()
    {
        // Kept apart from its copy so that the new Begin can call the first one. Calling the
        // copy's own Begin would never end.
        var failing = new PlaytestOptions();
        using var game = Playtest.Start(failing with
        {
            Scene = failing.Scene with
            {
                Begin = () =>
                {
                    // The usual start has to come first, because the failure is set on the consent
                    // service that is in place after it.
                    failing.Scene.Begin();
                    ((LocalConsent)AdServices.Consent).Failure = new(7, "No network");
                },
            },
        });
        game.ExpectedError = error => error == "7 No network";

        Assert.Contains("7 No network", game.WaitForFlight().Logged);
    }
}
