/*
 * Runs the soaks one after another in this process and turns what they find into an exit code. The
 * options are read into one set of amounts and one seed, each soak hands back a tally, and each
 * tally is printed as soon as its soak ends. The losses of all the tallies are then summed, so a
 * loss in an early soak doesn't stop the later ones.
 */
using System.CommandLine;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// The verb that tries to make the game lose the player's progress: kills, random input, damaged saves and strange
/// surroundings. It fails on any loss.
/// </summary>
internal sealed class SoakCommand : Command
{
    /// <summary>
    /// Left out, the seed is 1, so two plain runs hand the soaks the same seed.
    /// </summary>
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "For the soak's chance",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> _short = new("--short") { Description = "A few minutes' worth of each, as CI runs it" };

    private readonly Option<int?> _kills = new("--kills") { Description = "In place of the form's number of kills" };

    private readonly Option<int?> _shipKills = new("--ship-kills")
    {
        Description = "In place of the form's number of kills in the ships scene",
    };

    /// <summary>
    /// One name can be followed by several moments, as in "--ship-moments Unlock FirstLogin".
    /// </summary>
    private readonly Option<KillMoment[]> _shipMoments = new("--ship-moments")
    {
        Description = "Kills the ships scene in only these of its changes, such as Unlock or FirstLogin",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int?> _actions = new("--actions") { Description = "In place of the form's number of actions" };

    private readonly Option<int?> _codes = new("--codes") { Description = "In place of the form's number of codes" };

    private readonly Option<int?> _roundTrips = new("--round-trips")
    {
        Description = "In place of the form's number of taken codes that are played on and taken again",
    };

    public SoakCommand() : base("soak", "Kills, random input, damaged saves and odd clocks; fails on any loss.")
    {
        Add(_seed);
        Add(_short);
        Add(_kills);
        Add(_shipKills);
        Add(_shipMoments);
        Add(_actions);
        Add(_codes);
        Add(_roundTrips);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var seed = given.GetValue(_seed);
        var form = given.GetValue(_short) ? SoakAmounts.Short : SoakAmounts.Full;
        // Only an option left out falls back to the form, since a given 0 is not null. "--short
        // --kills 20" makes 20 kills but keeps the short form's 6,000 actions. KeyShare has no
        // option and comes from the form alone.
        var amounts = form with
        {
            Kills = given.GetValue(_kills) ?? form.Kills,
            ShipKills = given.GetValue(_shipKills) ?? form.ShipKills,
            Actions = given.GetValue(_actions) ?? form.Actions,
            Codes = given.GetValue(_codes) ?? form.Codes,
            RoundTrips = given.GetValue(_roundTrips) ?? form.RoundTrips,
        };
        List<SoakTally> tallies = [];
        // Flushed at once, so that a finished soak's result is out before the next long one
        // begins.
        void Report(SoakTally tally)
        {
            tally.WriteTo(Console.Out);
            Console.Out.Flush();
            tallies.Add(tally);
        }

        Report(new KillSoak(amounts.Kills, seed).Run());
        Report(PaymentKillSoak.For(amounts, seed).Run());
        Report(new ShipKillSoak(amounts.ShipKills, seed, given.GetValue(_shipMoments)).Run());
        Report(new StoredKeySoak(amounts.KeyShare).Run());
        Report(new TransferCodeSoak(amounts.Codes, amounts.RoundTrips, seed).Run());
        Report(new SurroundingsSoak(seed).Run());
        Report(new MonkeySoak(amounts.Actions, seed).Run());

        // Counts repeated losses too, even those that the printed tally leaves out.
        var losses = tallies.Sum(tally => tally.Losses.Count);
        Console.WriteLine(losses == 0 ? "soak: nothing was lost" : $"soak: {losses} losses");
        return losses == 0 ? 0 : 1;
    }
}
