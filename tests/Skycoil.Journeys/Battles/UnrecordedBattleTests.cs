/*
 * Flies battles that must leave no trace in the player's progress. The tests start a trial or a
 * tutorial straight through Controller, after setting the map by hand, and end it by a win, a fall
 * or a give-up. They then check that no checkpoint, reward or stage result was stored and that the
 * player's own dragon is back. A trial's ending travels to the map in the TrialEnding setting,
 * which one test plants directly.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Dragon;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Parts;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

/// <summary>Trials and tutorial battles.</summary>
public sealed class UnrecordedBattleTests
{
    /// <summary>A trial shows no result panel, so the map says how it ended; a give-up was the player's own doing.</summary>
    [Theory]
    [InlineData("win", "Trial flight over|won the trial flight")]
    [InlineData("death", "Trial flight over|was shot down in wave")]
    [InlineData("give-up", "")]
    public void A_trial_lends_a_head_at_its_best_and_ends_on_the_map_with_the_players_own(string ending, string notice)
    {
        // BeforeTrialDragon holds the head to return to, so head 3 must be the current dragon once
        // the trial is over.
        using var game = Playtest.Start(Saves.OnMap(("BeforeTrialDragon", "H/3/1/2"))).WaitForMap();
        MapController.Instance!.SetMap(Campaign.Loaded[Campaign.TrialMapName]);
        Controller.StartTryShipMaxLevel(DragonParts.Heads.WeaponTemplates[1].Get<IDragonPart>()!);
        game.WaitForFlight();
        // Template index 1 is head 2. It is lent at upgrade level 30, which flies as dragon level
        // 10.
        Assert.Equal((2, 30), (ShipData.Current.GetShipId(), ((DragonShipData)ShipData.Current).UpgradeLevel));
        Assert.Equal(10, Dragon.GetLevel());
        Assert.Empty(CheckpointKeys);

        _ = ending switch
        {
            "win" => game.SweepToWin(),
            "death" => game.Die(),
            _ => game.Click("Pause").Click("Give up"),
        };
        game.WaitForMap().Wait(1);

        Assert.Equal(
            ("H/3/1/2", false, false),
            (Settings.GetString("CurrentDragon"), Settings.HasKey("BeforeTrialDragon"), Settings.HasKey("TrialEnding")));
        Assert.Equal(((1000, 10), "1/1/1/0/1/0"), (Purse, Settings.GetString("MapRecord")));
        // Both parts of the notice must be on show: its title and the words for this ending. A
        // give-up has no words, so the loop does nothing.
        foreach (var words in notice.Split('|', StringSplitOptions.RemoveEmptyEntries))
            Assert.True(game.Sees(words), words);
        Assert.Equal(notice != "", game.Sees("Trial flight over"));
    }

    /// <summary>The end of a trial is kept until the map is back, even across a quit on the way, and told once.</summary>
    [Theory]
    [InlineData("Fell/2/5/Brass/Maw", "Brass/Maw was shot down in wave 2 of 5")]
    [InlineData("Won/3/3/Spark", "Spark won the trial flight")]
    [InlineData("Left/3/3/Spark", "")]
    [InlineData("Fell/two/5/Spark", "")]
    [InlineData("Sank/2/5/Spark", "")]
    public void The_map_tells_once_how_a_stored_trial_ended(string stored, string notice)
    {
        // The fields are ending, wave, number of waves and name. The name is all that follows the
        // third slash, so "Brass/Maw" stays whole. A wave that is no number or an unknown ending
        // gives no notice.
        using var game = Playtest.Start(Saves.OnMap(("TrialEnding", stored))).WaitForMap().Wait(1);

        // The key is gone in all five cases, so a text that cannot be read is not tried again at
        // the next start.
        Assert.Equal((notice != "", false), (game.Sees("Trial flight over"), Settings.HasKey("TrialEnding")));
        if (notice != "")
            Assert.True(game.Sees(notice), notice);
        Assert.False(game.Restart().WaitForMap().Wait(1).Sees("Trial flight over"));
    }

    [Fact]
    public void A_tutorial_battle_leaves_no_record_and_counts_no_flight()
    {
        using var game = Playtest.Start(Saves.OnMap()).WaitForMap();
        MapController.Instance!.SetMap(Campaign.Loaded["World01_Zone01_Stage01"]);
        Controller.StartTutorial(Saves.DragonOf(2));

        // Goes on into the second wave, so that the change of wave is covered by the checkpoint
        // check too.
        game.WaitForFlight().SweepUntil(() => MapController.Instance.WaveNumber == 2);
        Assert.Empty(CheckpointKeys);
        game.SweepToWin();

        // A recorded win raises the flight count to 2; here it stays at 1. The two bodies lent for
        // the tutorial are not stored either.
        Assert.Equal((1, "H/1/1/2"), (GameController.FlightCount, Settings.GetString("CurrentDragon")));
        Assert.Equal("1/1/1/0/1/0", Settings.GetString("MapRecord"));
    }
}
