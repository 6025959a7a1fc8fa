/*
 * Checks that a new account gets its welcome gifts, and gets them once. Belongings puts the
 * balances, counts and upgrade record into one tuple to compare across restarts. The stored record
 * doubles as the mark of a welcomed account.
 */
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class WelcomeTests
{
    [Fact]
    public void A_new_account_is_welcomed_once_with_enough_to_try_every_page()
    {
        using var game = InHangar();
        var welcomed = Belongings();
        Assert.Equal((2000, 1500, 5, 4, 4, """{"Data":[]}"""), welcomed);
        Assert.Equal(3, Mods.Count(mod => mod.GetMainStat() == ModMainStatType.Attacker_AttackUp && mod.GetLevel() == 3));

        game.Restart().WaitForHangar();
        Assert.Equal(welcomed, Belongings());
    }

    [Fact]
    public void A_welcome_whose_mark_cannot_be_stored_gives_nothing_until_the_next_start()
    {
        using var game = InHangar();
        // Removing the record makes the account look new while it keeps what it owns, so a second
        // welcome shows as 2000 coins and 4 mods on top of the earlier amounts.
        Backend.SetUserData(GeneralUpgrade.UserDataKey, null);
        Backend.UpdateUserDataAsync().Forget();
        game.Settle();
        var before = Belongings();

        // The mark can't be stored during this start, so the gifts must be held back as well.
        game.Restart().Refuse("UpdateUserData").WaitForHangar().Settle();
        Assert.Equal(before, Belongings());

        game.Allow().Restart().WaitForHangar().Settle();
        Assert.Equal((before.Coins + 2000, before.Mods + 4, """{"Data":[]}"""), (Balances.Coins, Mods.Count, UpgradeRecord));
    }

    private static (int Coins, int Gems, int Tickets, int Chests, int Mods, string? Record) Belongings() =>
        (Balances.Coins, Balances.Gems, Balances.Tickets, Backend.GetItems<ChestData>().Count, Mods.Count, UpgradeRecord);
}
