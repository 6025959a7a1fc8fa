/*
 * Checks how long a combo lives between kills and how the stash moves a wave's takings into the
 * secured ones.
 */
using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Tests.Battle.Rewards;

public sealed class RewardTests : EngineTest
{
    /// <summary>
    /// Increments come at 0, 3.5 and 7 seconds. With the timer, the first pause fits the window,
    /// but the window after the second increment is shorter, so the third starts again at 1 with
    /// 3.75 seconds. Without it the count reaches 3 and the window stays 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3.75f)]
    [InlineData(false, 3, 0f)]
    public void A_timed_streak_outlasts_a_first_pause_of_three_and_a_half_seconds_but_not_a_second(
        bool timed, int count, float window)
    {
        var combo = Place(new ComboController { UseComboTimer = timed });

        combo.Increment();
        Seconds(3.5);
        combo.Increment();
        Assert.Equal(2, combo.ComboCount);
        Seconds(3.5);
        combo.Increment();

        Assert.Equal((count, window), (combo.ComboCount, combo.ComboTimerMax));
    }

    [Theory]
    [InlineData(true, "wave 30, secured 130, wave 0", 30)]
    [InlineData(false, "secured 130", 0)]
    public void Coins_are_secured_with_their_wave_or_at_once(bool useWaveCoins, string events, int lastWaveCoins)
    {
        var stash = Place(new Stash { UseWaveCoins = useWaveCoins, SecuredCoins = 100 });
        List<string> heard = [];
        stash.WaveCoinsChanged += coins => heard.Add($"wave {coins}");
        stash.SecuredCoinsChanged += coins => heard.Add($"secured {coins}");

        stash.AddCoins(30);
        stash.AddGems(2);
        stash.AddChest(new());
        stash.StashAway();

        // With wave coins, StashAway raises "secured 130" before "wave 0", and LastWaveCoins keeps
        // the 30. Without them AddCoins secures at once and StashAway raises no coin event.
        Assert.Equal(events, string.Join(", ", heard));
        Assert.Equal(
            (lastWaveCoins, 2, 1, 0),
            (stash.LastWaveCoins, stash.SecuredGems, stash.ChestCount, stash.WaveChestCount));

        stash.Clear();
        Assert.Equal((0, 0, 0, 0), (stash.SecuredCoins, stash.LastWaveCoins, stash.SecuredGems, stash.ChestCount));
    }
}
