/*
 * Wins the last wave and follows the rewards from the panel into the purse. Each test starts a
 * stored battle in wave 6 and sweeps it to the end, then compares the amounts on the panel with
 * the balances in the wallet. The cases cover the pay by the dragon's length, the doubling by
 * video and the chest keys at the top of a balance.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Rewards;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class WinTests
{
    private const int LastWave = 6;

    [Theory]
    [InlineData(4, 1, 173)]
    [InlineData(5, 2, 306)]
    [InlineData(10, 3, 440)]
    public void A_win_pays_by_the_dragons_length_and_leads_to_the_next_stage(int bodies, int stars, int coins)
    {
        using var game = Playtest.Start(Saves.InBattle(LastWave, Saves.DragonOf(bodies))).SweepToWin();
        Assert.Empty(CheckpointKeys);
        Assert.Equal(("H/1/1/2", 2), (Settings.GetString("CurrentDragon"), GameController.FlightCount));

        // Two looks bracket the panel's entrance: nothing at 2.8, the coins by 3.5.
        Assert.False(game.Wait(2.8).Sees("Rewards"));
        Assert.True(game.Wait(0.7).Sees($"x{coins}"));
        Assert.Equal((1000 + coins, 13), Purse);
        Assert.Equal(stars, Wallet.Required.StarAmount);

        game.Wait(3).CheckTexts().DoubleClick("Continue").WaitForMap().WaitFor("Stage 2").Click("Start").WaitForFlight();
        // Leaving the panel, even by a double click, must not pay again.
        Assert.Equal((1000 + coins, 13), Purse);
        Assert.Equal(("1/1/2/0/1/0", 0), (Settings.GetString("PlayingMapRecord"), Dragon.GetBodyCount()));
    }

    [Fact]
    public void The_video_pays_the_rewards_again_once()
    {
        using var game = Playtest.Start(Saves.InBattle(LastWave)).SweepToWin();

        // The click after the payout must do nothing, so one video stands on record and the sums
        // are 1000 + 346 and 10 + 6.
        game.DoubleClick("Double rewards").WatchVideo().WaitFor("x346").Wait(1).Click("Double rewards").Wait(6);

        Assert.Equal((1346, 16), Purse);
        Assert.Equal(1, Settings.GetInt("VideosWatched"));
    }

    /// <summary>A balance stops at its top, and the panel shows a key only where one arrives.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue - 1)]
    [InlineData(int.MaxValue)]
    public void Each_free_chest_key_is_credited_once_and_shown_if_it_arrives(int held)
    {
        using var game = Playtest.Start(Saves.InBattle(LastWave, entries: [("eCurrency.FreeChestKey", held)]))
            .WaitForFlight();
        Stash.Instance!.AddFreeChestKeys(1);
        Stash.Instance.AddFreeChestKeys(1);

        game.SweepToWin().WaitFor("Rewards").Wait(3);
        // Only as many keys arrive as there is room for. With int.MaxValue - 1 held, one of the
        // two fits; with int.MaxValue, none. The result is at most the stash's own count, so the
        // cast back to int loses nothing.
        var arriving = (int)Math.Min(Stash.Instance.FreeChestKeys, (long)int.MaxValue - held);
        Assert.Equal(arriving > 0, UiProbe.VisibleTexts().Contains("x1"));
        game.Click("Continue").WaitForMap();

        Assert.Equal(held + arriving, Wallet.Required.FreeChestKeyAmount);
    }
}
