/*
 * Lets the dragon fall and follows what the revive offer asks, gives back and ends. Each test
 * starts from a stored battle, brings on the fall with Die, and then pays, watches a video, gives
 * up or lets the countdown run out. The results are read from the purse, the checkpoint keys and
 * the live battle objects. The price hangs on the stored RetryCount, so tests that need a later
 * price can begin there.
 */
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Platform.Ads;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class ReviveTests
{
    [Fact]
    public void The_first_revive_costs_a_video_and_the_next_ones_ever_more_gems()
    {
        // The 70 gems cover the prices of 20 and 40 and leave 10, too few for the 80 asked next.
        using var game = Playtest.Start(Saves.InBattle(wave: 3, Saves.DragonOf(2), ("eCurrency.Gem", 70))).Die();
        Stash.Instance!.AddSecuredCoins(5);
        game.WaitFor("Fly on?").Wait(1).CheckTexts();
        Assert.False(game.CanReach("Pay gems"));

        // The double click must count as one, as must the one on the price of 20 below, or the
        // sums would not come out.
        game.DoubleClick("Watch a video").WatchVideo().WaitForFlight();
        Assert.Equal((3, 2), (MapController.Instance!.WaveNumber, Dragon.GetBodyCount()));
        Assert.Equal(40, Stash.Instance.SecuredCoins);

        game.Die().DoubleClick("20").Die().Click("40").Die().Click("80").WaitFor("Not enough gems");
        Assert.Equal((1000, 10), Purse);

        game.WaitFor("Flight over", patience: 6);
        // The 40 secured coins reach the purse only when the flight is over, along with 3 gems.
        Assert.Equal((1040, 13), Purse);
    }

    [Fact]
    public void Without_a_video_the_first_revive_costs_ten_gems()
    {
        // With this consent answer the first revive is priced in gems. The purse holds exactly the
        // 10 it costs, so a balance equal to the price must be enough.
        using var game = Playtest.Start(Saves.InBattle(wave: 1, entries: (LocalConsent.AnswerKey, 0)));

        game.Die().Click("10").WaitForFlight();

        Assert.Equal((1000, 0), Purse);
    }

    [Fact]
    public void A_countdown_that_lands_exactly_on_zero_ends_the_battle()
    {
        // A sixteenth is exact in binary, so the frame times add up without rounding and the
        // countdown can hit zero itself instead of stepping past it.
        using var game = Playtest.Start(Saves.InBattle(wave: 1) with { FrameTime = 1 / 16.0 });

        game.Die().WaitFor("Flight over", patience: 7);

        Assert.Empty(CheckpointKeys);
    }

    [Fact]
    public void The_price_survives_a_resume_but_not_a_new_battle()
    {
        // Two revives are already counted, so the price is 10 doubled twice, 40. Hovering finds
        // that price without paying it.
        using var game = Playtest.Start(Saves.InBattle(wave: 1, entries: ("RetryCount", 2)));
        game.Die().Hover("40").Click("Give up").WaitFor("Flight over");

        game.Restart().WaitForMap().Click("Stage 1-1").Click("Start");

        // A video on offer means that the count has begun again, as it is the first revive's
        // price.
        game.Die().WaitFor("Watch a video");
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void An_active_augment_that_ran_when_the_dragon_fell_has_its_button_back_after_the_revive(int augment)
    {
        const string Button = "Augment button";
        using var game = Playtest.Start(
            Saves.InBattle(wave: 1, $"H/1/1/2,B/1/1/2,A/{augment}/1/0", (LocalConsent.AnswerKey, 0)));
        game.WaitForFlight().Click(Button).Step();
        Assert.False(game.CanReach(Button));

        game.Die().Click("10").WaitForFlight().Click(Button).Step();
        Assert.False(game.CanReach(Button));

        // One button only, tied to the augment of the dragon now flying: a button left from the
        // fallen dragon would fail here.
        var button = Assert.Single(Scenes.FindAll<DragonAugmentActiveButton>());
        Assert.Same(Dragon.AugmentList[0], button.Augment);
        // The cooldown has to be seen running down before the button is reachable again.
        game.SweepUntil(() => button.Cooldown.FillAmount is > 0f and < 0.5f).SweepUntil(() => game.CanReach(Button));
    }

    [Fact]
    public void A_dragon_that_falls_between_two_waves_comes_back_alive()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1)).WaitForFlight();
        // The short wait after the log line puts the fall after the end of wave 1 and before the
        // next wave's flight.
        game.SweepUntil(() => game.Logged.Contains("wave completed")).Wait(0.3);

        game.Die().Click("Watch a video").WatchVideo().WaitForFlight();

        Assert.Equal((2, 2), (MapController.Instance!.WaveNumber, Dragon.GetHitPoint()));
    }
}
