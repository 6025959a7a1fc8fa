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

    public CampaignCommand() : base("campaign", "Plays every stage from an empty save and checks the balance.")
    {
        Add(_seed);
        Add(_players);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var seed = given.GetValue(_seed);
        var players = given.GetValue(_players) is [_, ..] named ? named : Enum.GetValues<PlayerKind>();
        List<string> misses = [];
        foreach (var kind in players)
        {
            var run = new CampaignRun(kind, seed, Console.Out);
            run.Play(Verdict.EnoughFor(kind));
            misses.AddRange(Verdict.Misses(kind, run).Select(miss => $"{kind}: {miss}"));
            Console.WriteLine();
        }

        foreach (var miss in misses)
            Console.Error.WriteLine(miss);
        Console.WriteLine(misses.Count == 0 ? "campaign: the balance holds" : $"campaign: {misses.Count} misses");
        return misses.Count == 0 ? 0 : 1;
    }
}
