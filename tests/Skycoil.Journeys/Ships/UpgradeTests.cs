/*
 * Buys the attack upgrade and resets it, and checks that payment and stored record change together
 * or not at all. UpgradeRecord tells what is stored and TicketsLeft what the page shows, while
 * Balances holds the coins, gems and tickets to compare. Refuse makes the named backend call fail
 * until Allow, and a restart shows which state was kept.
 */
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class UpgradeTests
{
    /// <summary>
    /// Records are compared as exact text, so a change of field order or spacing fails these tests
    /// too.
    /// </summary>
    private const string AttackLevel1 = """{"Data":[{"Type":0,"Level":1}]}""";
    private const string NoLevels = """{"Data":[]}""";

    [Fact]
    public void The_attack_upgrade_takes_coins_and_a_ticket_and_a_reset_frees_the_ticket_for_gems()
    {
        using var game = InHangar();
        Assert.Equal(NoLevels, UpgradeRecord);
        game.Open("Upgrades").WaitFor("5").CheckTexts();
        var (coins, gems, tickets) = Balances;

        game.Click("Upgrade AtkUp").WaitFor("takes up one").CheckTexts().DoubleClick("Pay for upgrade").Settle();
        // The ticket is tied up, not spent: the balance keeps its tickets while the page counts
        // down from 5 to 4.
        Assert.Equal((coins - 150, gems, tickets), Balances);
        Assert.Equal("4", TicketsLeft(game));

        game.Restart().WaitForHangar();
        Assert.Equal(AttackLevel1, UpgradeRecord);
        game.Open("Upgrades").Click("Reset upgrades").WaitFor("Reset upgrades?").CheckTexts();
        game.DoubleClick("10").Settle();

        // The reset costs 10 gems once despite the double click, and the 150 coins do not come
        // back.
        Assert.Equal((coins - 150, gems - 10, tickets), Balances);
        Assert.Equal((NoLevels, "5"), (UpgradeRecord, TicketsLeft(game)));
    }

    [Fact]
    public void An_upgrade_or_a_reset_that_cannot_be_stored_costs_nothing_and_changes_nothing()
    {
        using var game = InHangar().Open("Upgrades");
        var before = Balances;
        game.Click("Upgrade AtkUp").WaitFor("takes up one").Refuse("UpdateUserData").Click("Pay for upgrade").Settle();
        Assert.Equal((before, NoLevels, "5"), (Balances, UpgradeRecord, TicketsLeft(game)));

        game.Allow().Click("Upgrade AtkUp").WaitFor("takes up one").Click("Pay for upgrade").Settle();
        var upgraded = Balances;
        game.Refuse("UpdateUserData").Click("Reset upgrades").Click("10").Settle();
        Assert.Equal((upgraded, AttackLevel1, "4"), (Balances, UpgradeRecord, TicketsLeft(game)));

        game.Allow().Restart().WaitForHangar();
        Assert.Equal(AttackLevel1, UpgradeRecord);
    }

    private static string TicketsLeft(Playtest game)
    {
        // Gives the page half a second to follow the last change before the label is read.
        game.Wait(0.5);
        return Scenes.FindAll<Label>().Single(label => label.SceneObject.Name == "Tickets left").PlainText;
    }
}
