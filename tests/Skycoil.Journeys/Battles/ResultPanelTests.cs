/*
 * Plays a flight to its lose panel or its win panel, strikes Escape many times, and checks that
 * the panel still stands and the game is not paused. Both tests share one helper for the strokes.
 * Each then leaves by the panel's buttons, which shows that the strokes have not blocked the way
 * back to the map.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle;

namespace Skycoil.Journeys.Battles;

/// <summary>A result panel is left by its buttons alone, so that a stray key as a flight ends costs nothing.</summary>
public sealed class ResultPanelTests
{
    private const int LastWave = 6;

    [Fact]
    public void Escape_leaves_the_lose_panel_open()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 2)).WaitForFlight().Wait(1).GiveUp().WaitFor("Flight over");

        StrikeEscapeWhileItAppearsAndAfter(game);

        Assert.Equal((true, false), (game.Sees("Flight over"), Playtest.IsPaused));
        Assert.Equal(GameController.eGameStage.PlayerGiveUp, GameController.Instance!.GameStage);
        game.Click("Continue").WaitForMap();
    }

    [Fact]
    public void Escape_leaves_the_win_panel_and_its_offer_open()
    {
        using var game = Playtest.Start(Saves.InBattle(LastWave)).SweepToWin().WaitFor("Double rewards");

        StrikeEscapeWhileItAppearsAndAfter(game);

        Assert.Equal((true, false), (game.Sees("Double rewards"), Playtest.IsPaused));
        game.Click("Double rewards").WatchVideo().WaitFor("x346").Click("Continue").WaitForMap();
        // 1000 + 2 × 173 coins and 10 + 2 × 3 gems: the doubled reward arrives once.
        Assert.Equal((1346, 16), BattleSteps.Purse);
    }

    private static void StrikeEscapeWhileItAppearsAndAfter(Playtest game)
    {
        // Spread over 1.5 in small waits, so that strokes fall both during the panel's entrance
        // and after it.
        for (var stroke = 0; stroke < 15; stroke++)
            game.Strike(Key.Escape).Wait(0.1);
    }
}
