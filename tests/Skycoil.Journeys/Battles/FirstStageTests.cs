/*
 * Flies the opening battles with different hands and checks the outcome: the autopilot, players
 * who only sweep sideways, one drag at a time, and no input. Results come from the game stage, the
 * stash and the dragon's counts once the flight has ended or reached a given state. Chance is
 * fixed by the seed in the playtest options, so a flight can be repeated. The last test restarts
 * the game in the middle of a wave and compares the state before and after.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Playtesting.Flying;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class FirstStageTests
{
    /// <summary>
    /// Taken from the dragon's own transform, which is what a drag moves.
    /// </summary>
    private static Vector2 Head => Eyes.OnScreen(Dragon.Transform.Position);

    [Fact]
    public void The_autopilot_wins_and_the_same_seed_gives_the_same_score()
    {
        var score = Win();

        Assert.True(score > 0);
        // A second whole game is played here. Both start with the same default options, so any
        // chance drawn outside the seed shows up as a different score.
        Assert.Equal(score, Win());

        static int Win()
        {
            using var game = Playtest.Start().FlyBattle();
            Assert.Equal(GameController.eGameStage.PlayerWin, Controller.GameStage);
            Assert.True(Dragon.GetBodyCount() > 0);
            return Stash.Instance!.Score;
        }
    }

    [Fact]
    public void A_beginner_who_only_sways_from_side_to_side_mostly_wins()
    {
        // Three wins out of the seeds 1 to 5 are enough.
        Assert.InRange(Enumerable.Range(1, 5).Count(Wins), 3, 5);

        static bool Wins(int seed)
        {
            using var game = Playtest.Start(new PlaytestOptions { Seed = seed }).WaitForFlight();
            game.MoveTo(new(540, 400)).Press();
            // The finger swings between x 920 and x 160 around the middle at 540. The time limit
            // ends a flight that would go on for ever, and that counts as not won.
            for (var side = 1; game.IsFlying && Time.RealNow < 300; side = -side)
                game.MoveTo(new(540 + 380 * side, 400), seconds: 2.5);
            return Controller.GameStage == GameController.eGameStage.PlayerWin;
        }
    }

    [Fact]
    public void The_dragon_moves_by_the_drag_and_stays_in_the_field_and_the_hint_goes_with_the_first_drag()
    {
        using var game = Playtest.Start().WaitFor("drag to steer").Wait(1);
        var start = Head;

        game.MoveTo(new(200, 900)).Press().Wait(0.5);
        // Pressing far from the dragon must not pull it there: steering goes by the finger's
        // travel, not its place. So the 100 to the right below move the head by 100.
        Assert.True(Vector2.Distance(start, Head) < 1f);
        Assert.True(game.Sees("drag to steer"));

        game.MoveTo(new(300, 900), seconds: 0.2).Wait(1);
        Assert.True(Vector2.Distance(start + new Vector2(100, 0), Head) < 2f);
        Assert.False(game.Sees("drag to steer"));

        // The finger goes far off the screen on both axes, so the dragon has to be held at the
        // edges.
        game.MoveTo(new(3000, -2000), seconds: 0.3).Wait(1);
        Assert.True(Screen.Bounds.Contains(Head));
    }

    /// <summary>Each of these lost the first flight, most of them at wave 4, when it was less forgiving.</summary>
    [Theory]
    [InlineData(380f, 2.4, 420f, 2)]
    [InlineData(450f, 1.2, 300f, 1)]
    [InlineData(420f, 0.8, 500f, 3)]
    [InlineData(450f, 3, 800f, 3)]
    public void A_newcomer_who_only_sweeps_from_side_to_side_wins_the_first_flight(
        float reach, double secondsPerSweep, float height, int seed)
    {
        using var game = Playtest.Start(new PlaytestOptions { Seed = seed }).SweepAbout(reach, secondsPerSweep, height);

        // Compared as one pair, so a failure shows both the stage and the wave that was reached.
        Assert.Equal(
            (GameController.eGameStage.PlayerWin, 6),
            (Controller.GameStage, MapController.Instance!.WaveNumber));
    }

    [Fact]
    public void For_a_dragon_that_never_moves_one_hit_slows_time_and_the_next_drops_the_chain()
    {
        // The first stage spares a dragon that never moves; the second does not.
        using var game = Playtest.Start(Saves.InBattle(wave: 4, Saves.DragonOf(3), ("PlayingMapRecord", "1/1/2/0/1/0")))
            .WaitForFlight();

        // With one hit point left, time runs at a fifth and the chain is still whole. The next hit
        // takes the last point and all bodies together.
        game.WaitUntil(() => Dragon.GetHitPoint() == 1, patience: 120).Step(2);
        Assert.Equal(0.2f, Time.Scale);
        Assert.True(Dragon.GetBodyCount() >= 3);

        game.WaitUntil(() => !game.IsFlying, patience: 120);
        Assert.Equal((0, 0), (Dragon.GetHitPoint(), Dragon.GetBodyCount()));
        game.WaitFor("Fly on?");
    }

    [Fact]
    public void Quitting_in_a_wave_resumes_it_as_it_began()
    {
        // The state is taken as soon as wave 2 begins, which is what the resumed game has to
        // match.
        using var game = Playtest.Start().WaitForFlight().FlyUntil(() => MapController.Instance!.WaveNumber == 2);
        var atWaveStart = State();
        // Scoring on within the wave makes the running state differ from the saved one, so the
        // comparison shows that the progress was rolled back.
        game.FlyUntil(() => Stash.Instance!.Score > atWaveStart.Score);

        game.Restart().WaitForFlight();

        Assert.Equal(atWaveStart, State());
        // Zeros would match after a restart that lost everything, so coins and bodies must be
        // above zero.
        Assert.True(atWaveStart is { Coins: > 0, Bodies: > 0 });

        static (int Wave, int Coins, int Score, int Level, int Bodies) State() => (
            MapController.Instance!.WaveNumber,
            Stash.Instance!.SecuredCoins,
            Stash.Instance.Score,
            Dragon.GetLevel(),
            Dragon.GetBodyLevel());
    }
}
