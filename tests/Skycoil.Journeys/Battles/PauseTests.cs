/*
 * Pauses, resumes and gives up battles through key strokes, lost focus and button clicks, then
 * checks what is left behind: the time scale, the pages on show, the purse, the saved keys and the
 * music. Battles start from saves in a given wave. Looking away is used again at awkward moments,
 * when a dialog or the result is up, since losing focus also opens the pause page.
 */
using Skycoil.Content.Sound;
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow;
using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Kit.Sound;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class PauseTests
{
    private static readonly TimeSpan AWhile = TimeSpan.FromMinutes(1);

    [Fact]
    public void Escape_and_lost_focus_pause_the_battle_behind_a_blur()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1)).WaitForFlight().Wait(1);
        QualityController.SetHighQuality();
        var blur = Scenes.FindAll<BlurEffect>().Single();

        // The same key opens and closes the pause, and the one-second waits run although game time
        // stands still.
        game.Strike(Key.Escape).Wait(1).CheckTexts();
        Assert.Equal((0f, true), (Time.Scale, blur.Enabled));

        game.Strike(Key.Escape).Wait(1);
        Assert.Equal((1f, false), (Time.Scale, blur.Enabled));

        // Focus is lost a second time while the question about giving up is open. Time must stay
        // frozen, and the pause page must not come up over the question.
        game.LookAway(AWhile).Click("Give up").Wait(1).LookAway(AWhile).Wait(1);
        Assert.Equal((0f, false), (Time.Scale, game.Sees("Paused")));

        game.Click("Back").Click("Resume");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_battle_resumed_at_start_up_opens_paused_until_the_player_resumes_it()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 2));
        // IsFlying becomes true although the battle opens paused, so the test can look at the page
        // before it clicks Resume.
        game.WaitUntil(() => game.IsFlying).Wait(2).CheckTexts();
        Assert.Equal((0f, true, 2), (Time.Scale, game.Sees("Paused"), MapController.Instance!.WaveNumber));

        game.Click("Resume").Wait(1);
        Assert.Equal((1f, false), (Time.Scale, game.Sees("Paused")));
    }

    [Fact]
    public void Giving_up_pays_once_and_leaves_no_checkpoint_and_no_frozen_time()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 2, Saves.DragonOf(3), ("BeforeTrialDragon", "H/3/1/2")));
        game.WaitForFlight().Wait(1);
        // Time is already slowed when the player gives up, so the scale of 1 at the end shows that
        // this was undone too.
        BulletTime.Instance!.Begin();

        game.GiveUp().WaitFor("Flight over").LookAway(AWhile).Wait(1).CheckTexts();
        Assert.False(game.Sees("Paused"));
        Assert.Empty(CheckpointKeys);
        // The current dragon is a lone head again, not the one under BeforeTrialDragon, and that
        // key is gone.
        Assert.Equal(("H/1/1/2", false), (Settings.GetString("CurrentDragon"), Settings.HasKey("BeforeTrialDragon")));

        game.Click("Continue").WaitForMap().Wait(1);
        Assert.Equal((1040, 13), Purse);
        Assert.Equal((1f, 2), (Time.Scale, GameController.FlightCount));
    }

    /// <summary>
    /// The two delays try giving up right after the death and again when it has played on for two
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    public void Giving_up_after_a_death_pays_once(double secondsLater)
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 2)).WaitForFlight().Wait(1).Die().Wait(secondsLater);

        // The long wait at the end gives a late offer to fly on, or a second payment, time to
        // appear.
        game.LookAway(AWhile).Click("Give up").WaitFor("Give up?").Wait(1).Click("Give up").Wait(10);

        Assert.False(game.Sees("Fly on?"));
        Assert.Equal((1040, 13), Purse);
    }

    /// <summary>
    /// The two records differ only in their fourth number, which is 1 for the daily battle.
    /// </summary>
    [Theory]
    [InlineData("1/1/1/0/1/0", false)]
    [InlineData("1/1/1/1/1/0", true)]
    public void The_music_follows_the_battle_and_the_map(string stage, bool daily)
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1, entries: ("PlayingMapRecord", stage))).WaitForFlight();
        // Compared by reference: the very playlist object must be current, not one with equal
        // contents.
        Assert.Same(daily ? Music.Daily : Music.Battle, PlaylistController.Instance!.CurrentPlaylist);

        game.GiveUp().Click("Continue").WaitForMap();
        Assert.Same(Music.Lobby, PlaylistController.Instance.CurrentPlaylist);
    }
}
