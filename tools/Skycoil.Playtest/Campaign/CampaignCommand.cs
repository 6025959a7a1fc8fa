/*
 * Runs playtests of the campaign from the command line and turns what they find into an exit code.
 * Run either plays a full campaign per kind of player or, with --each-zone, one prepared stage per
 * zone. Both ways gather their complaints in one list, which is printed at the end and decides the
 * result.
 */
using System.CommandLine;

namespace Skycoil.Playtesting.Campaign;

/// <summary>
/// The verb that plays the whole campaign, as a keen player and as two who hold back, and says whether its balance holds.
/// </summary>
internal sealed class CampaignCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "For the game's chance", DefaultValueFactory = _ => 1 };

    private readonly Option<PlayerKind[]> _players = new("--player")
    {
        Description = "Who plays: keen, frugal or still; all three if none is named",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> _eachZone = new("--each-zone")
    {
        Description = $"Plays only stage {Checkpoint.Stage} of each zone, as a keen player, from prepared saves",
    };

    public CampaignCommand() : base("campaign", "Plays every stage from an empty save and checks the balance.")
    {
        Add(_seed);
        Add(_players);
        Add(_eachZone);
        SetAction(Run);
    }

    /// <summary>
    /// Returns 0 when nothing was missed and 1 otherwise, which becomes the exit code. Misses go to
    /// the error stream, apart from the tables and the closing line.
    /// </summary>
    private int Run(ParseResult given)
    {
        var seed = given.GetValue(_seed);
        List<string> misses = [];
        if (given.GetValue(_eachZone))
        {
            misses.AddRange(EachZone(seed));
        }
        else
        {
            // The pattern matches only a list with at least one entry; without --player each
            // PlayerKind is played.
            var players = given.GetValue(_players) is [_, ..] named ? named : Enum.GetValues<PlayerKind>();
            foreach (var kind in players)
            {
                var run = new CampaignRun(kind, seed, Console.Out);
                run.Play(Verdict.EnoughFor(kind));
                foreach (var line in Verdict.Summary(run))
                    Console.WriteLine(line);
                misses.AddRange(Verdict.Misses(kind, run).Select(miss => $"{kind}: {miss}"));
                Console.WriteLine();
            }
        }

        foreach (var miss in misses)
            Console.Error.WriteLine(miss);
        Console.WriteLine(misses.Count == 0 ? "campaign: the balance holds" : $"campaign: {misses.Count} misses");
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// An iterator, so nothing is played until the caller's AddRange walks through it. All stages
    /// are then flown before the first complaint is returned.
    /// </summary>
    private static IEnumerable<string> EachZone(int seed)
    {
        var run = new CampaignRun(PlayerKind.Keen, seed, Console.Out);
        Console.WriteLine($"stage {Checkpoint.Stage} of each zone, seed {seed}");
        Console.WriteLine(StageRow.Header);
        // Each call starts a game from its own save, while rows and faults gather in the one run.
        // A playtest failure is kept as a fault, so the next zones are still played.
        foreach (var checkpoint in Checkpoint.EachZone)
            run.PlayNextStage(checkpoint.Save());
        foreach (var line in Verdict.Summary(run))
            Console.WriteLine(line);

        foreach (var fault in run.Faults)
            yield return fault;
        foreach (var checkpoint in Checkpoint.EachZone)
        {
            // A stage without a row, because its game failed early, counts as not won too.
            if (!run.Rows.Exists(row => row.Name == checkpoint.Name && row.Won))
                yield return $"{checkpoint.Name} was not won in {CampaignRun.MostTries} tries";
        }
    }
}
