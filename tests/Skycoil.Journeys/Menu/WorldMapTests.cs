/*
 * Plays the world map as a player sees it who has won three stages: what the map shows, what a
 * start costs, where a win leads, the daily stage and the map after the last stage. Each test
 * starts its own game through Veteran.OnMap, drives it by clicks and key strokes, and then reads
 * the screen or the game's own objects. Win is the shared way through a battle: it must be called
 * when a stage has just been started, and it ends back on the map.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Sound;
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Journeys.Menu;

public sealed class WorldMapTests
{
    private static Playlist? Playing => PlaylistController.Instance!.CurrentPlaylist;

    /// <summary>
    /// Searched anew at each read, so a fresh read is needed once a battle has been played.
    /// </summary>
    private static List<StageSelector> Stages =>
        [.. Scenes.Roots.SelectMany(root => root.GetAllInChildren<StageSelector>())];

    [Fact]
    public void The_map_shows_the_progress_and_a_locked_stage_stays_shut()
    {
        using var game = Veteran.OnMap().CheckTexts();
        var stages = Stages;
        // One digit for each stage in map order: 2 is won, 1 is open and 0 is locked. After a win
        // on the fourth, this becomes 2222100000.
        Assert.Equal("2221000000", string.Concat(stages.Select(stage => stage.State)));
        Assert.Equal([true, true, false], stages[2].Stars.Select(star => star.IsOn));

        game.Wait(0.2);
        Assert.Same(stages[3], Assert.Single(stages, stage => stage.PulseImage!.Transform.LocalScale.X > 1f));

        // The fifth stage is locked. The second's wait gives a dialog time to appear, so that its
        // absence means something.
        game.Click(stages[4].Button!.Box.ScreenBounds.Center).Wait(1);
        Assert.False(game.Sees("Stage 5"));
        game.Click("3").WaitFor("Stage 3").Wait(1).CheckTexts().Strike(Key.Escape).Wait(1);
        Assert.False(game.Sees("Stage 3"));
    }

    [Fact]
    public void A_start_takes_its_energy_once_and_a_win_leads_to_the_next_stage()
    {
        using var game = Veteran.OnMap(("eCurrency.Energy", 2));
        Assert.Same(Music.Lobby, Playing);

        // The energy covers just one start at 2 apiece, and the double click tries for two.
        game.Click("Next stage").WaitFor("Stage 4").DoubleClick("Start");
        Win(game, Music.Battle);

        game.WaitFor("Stage 5").Wait(2);
        Assert.Equal(0, Wallet.Required.EnergyAmount);
        Assert.Same(Music.Lobby, Playing);

        game.Click("Start").WaitFor("Need 2 Energy").WaitFor("Check back later").Click("OK").Wait(1);
        Assert.Equal("2222100000", string.Concat(Stages.Select(stage => stage.State)));
        Assert.False(GameController.Instance!.IsBattleRunning);
    }

    [Fact]
    public void The_daily_stage_pays_its_stars_once_a_day()
    {
        using var game = Veteran.OnMap();
        // A running total: 2 after the first win, still 2 after the second on the same day, and 4
        // a day later.
        Assert.Equal([2, 2], new[] { WinDaily(), WinDaily() });

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(4, WinDaily());

        int WinDaily()
        {
            Settings.SetString("CurrentDragon", Saves.DragonOf(bodies: 6));
            game.Click("Daily").Click("Start");
            Win(game, Music.Daily);
            game.WaitFor("Stage 4").Click("Close");
            return Settings.GetInt("StarsObtained");
        }
    }

    [Fact]
    public void The_map_stays_usable_after_the_last_stage()
    {
        using var game = Veteran.OnMap();
        // Tuples compare by world first, then zone, then stage.
        var last = Campaign.Loaded.Maps.Maps.Where(map => map.Alt == 0).MaxBy(map => (map.World, map.Zone, map.Stage))!;
        DragonMapRecord.Update(new(last.World, last.Zone, last.Stage, Alt: 0, Stars: 1));
        game.Restart().WaitFor("Daily").WaitForMap();
        Assert.False(game.CanReach("Next stage"));

        game.Click($"Stage {last.Zone}-1").Click("Start");
        Win(game, Music.Battle);

        game.Wait(2);
        Assert.True(game.CanReach("Daily"));
    }

    private static void Win(Playtest game, Playlist music)
    {
        game.WaitForFlight();
        Assert.Same(music, Playing);
        game.SweepToWin().Click("Continue").WaitForMap();
    }
}
