/*
 * Judges a campaign run by its rows, with a different standard for each kind of player. EnoughFor
 * gives a test of whether the run has already shown what that kind is flown for, Misses lists the
 * ways in which it falls short, and Summary describes it without judging. They keep no state and
 * read the rows in the order they stand, so the last row must be the latest stage reached. A row
 * counts as won by its last try, except where WonOnce is asked.
 */
using System.Globalization;

namespace Skycoil.Playtesting.Campaign;

/// <summary>What each kind of player must meet for the campaign to count as balanced.</summary>
public static class Verdict
{
    public const int Stages = 120;

    public const int FewestHeadsAtTheEnd = 8;

    /// <summary>Game seconds that a keen player's winning try of a stage takes at the least.</summary>
    public const double ShortestStage = 1.5 * 60;

    /// <summary>Game seconds that a keen player's winning try of a stage takes at the most.</summary>
    public const double LongestStage = 4 * 60;

    /// <summary>The longest run of stages before which nothing could be bought or upgraded.</summary>
    public const int MostStagesWithoutAnything = 2;

    /// <summary>The worlds within which a frugal player should meet a stage that it cannot simply fly through.</summary>
    public const int WorldsBeforeTheWall = 2;

    /// <summary>
    /// The frugal and human tests read the last row, so they need at least one; the still one also
    /// takes an empty list. A keen run falls to the default, which never calls it enough. The
    /// frugal one is enough at its first slog, or once it stands in world 3.
    /// </summary>
    public static Func<CampaignRun, bool> EnoughFor(PlayerKind kind) => kind switch
    {
        PlayerKind.Frugal => run => run.Rows[^1] is var last && (IsSlog(last) || last.World > WorldsBeforeTheWall),
        PlayerKind.Still => run => run.Rows.Exists(row => row.Tries.Count > 1 || !row.Won),
        PlayerKind.Human => run => run.Rows[^1] is { World: 1, Zone: 1, Stage: >= CampaignRun.HumanStages },
        _ => _ => false,
    };

    /// <summary>
    /// The run's own faults come first, whatever the kind. Being an iterator, it reads the run only
    /// while the result is enumerated.
    /// </summary>
    public static IEnumerable<string> Misses(PlayerKind kind, CampaignRun run)
    {
        foreach (var fault in run.Faults)
            yield return fault;

        var misses = kind switch
        {
            PlayerKind.Keen => KeenMisses(run.Rows),
            PlayerKind.Frugal => FrugalMisses(run.Rows),
            PlayerKind.Human => HumanMisses(run.Rows),
            _ => StillMisses(run.Rows),
        };
        foreach (var miss in misses)
            yield return miss;
    }

    /// <summary>A few lines that sum the run up.</summary>
    public static IEnumerable<string> Summary(CampaignRun run)
    {
        var rows = run.Rows;
        // Max throws on an empty list and MaxBy gives null, so a run without rows has no summary.
        if (rows.Count == 0)
            yield break;

        var slowest = rows.MaxBy(row => row.LongestTry)!;
        yield return string.Create(CultureInfo.InvariantCulture,
            $"won {rows.Count(row => row.WonOnce)} of {rows.Count} stages in {rows.Sum(row => row.Tries.Count)} tries, " +
            $"at most {rows.Max(row => row.Tries.Count)} for one; slowest try {StageRow.Clock(slowest.LongestTry)} " +
            $"in {slowest.Name}; owns {rows[^1].HeadsOwned} heads");
        // Won looks at the last try alone, so a stage flown on after its win and then lost counts
        // in the line above but not here.
        if (rows.Where(row => row.Won).ToList() is [_, ..] won)
        {
            var (quickest, slowestWin) = (won.MinBy(WinningTry)!, won.MaxBy(WinningTry)!);
            yield return $"winning tries from {StageRow.Clock(WinningTry(quickest))} in {quickest.Name} " +
                $"to {StageRow.Clock(WinningTry(slowestWin))} in {slowestWin.Name}";
        }
        var tries = rows.SelectMany(row => row.Tries).ToList();
        yield return string.Create(CultureInfo.InvariantCulture,
            $"merges: {tries.Sum(attempt => attempt.Merges)} in {tries.Count} tries, " +
            $"{tries.Average(attempt => attempt.Merges):0.#} a try, none in {tries.Count(attempt => attempt.Merges == 0)}");
        yield return "three stars: " + string.Join(' ', rows.GroupBy(row => (row.World, row.Zone)).Select(zone =>
            $"{zone.Key.World}-{zone.Key.Zone} {zone.Count(row => row.Stars == 3)}/{zone.Count()}"));
        if (run.Kind == PlayerKind.Human)
        {
            yield return "losses: " + string.Join(", ", rows.Select(row =>
                $"{row.Name} {row.Losses}/{row.Tries.Count}" + string.Concat(
                    row.Tries.Where(attempt => !attempt.Won).Select(attempt => $" w{attempt.Waves}"))));
        }
    }

    /// <summary>
    /// Means the winning try only for a row that is Won, so callers filter first.
    /// </summary>
    private static double WinningTry(StageRow row) => row.Tries[^1].Seconds;

    private static bool IsSlog(StageRow row) => !row.Won || row.LongestTry > CampaignRun.SlowestTry;

    private static IEnumerable<string> KeenMisses(List<StageRow> rows)
    {
        var won = rows.Count(row => row.Won);
        if (won < Stages)
            yield return $"won {won} of {Stages} stages";

        // Both limits themselves pass. The clock drops fractions, so a win in 240.5 seconds is
        // reported, yet shown as 4:00.
        foreach (var row in rows.Where(row => row.Won && WinningTry(row) is < ShortestStage or > LongestStage))
        {
            yield return $"{row.Name} was won in {StageRow.Clock(WinningTry(row))}, " +
                $"outside {StageRow.Clock(ShortestStage)} to {StageRow.Clock(LongestStage)}";
        }

        foreach (var zone in rows.GroupBy(row => (row.World, row.Zone)))
        {
            var threeStars = zone.Count(row => row.Stars == 3);
            // Three stars should be neither out of reach nor a given, so none and all are both
            // misses.
            if (threeStars == 0 || threeStars == zone.Count())
                yield return $"zone {zone.Key.World}-{zone.Key.Zone} has three stars on {threeStars} of {zone.Count()} stages";
        }

        var dry = 0;
        foreach (var row in rows)
        {
            dry = row.CouldAfford ? 0 : dry + 1;
            if (dry > MostStagesWithoutAnything)
            {
                // Starting over at zero reports each full three once: six dry stages in a row give
                // two misses, not four.
                yield return $"nothing could be bought for three stages up to {row.Name}";
                dry = 0;
            }
        }

        if (rows is [.., var last] && last.HeadsOwned < FewestHeadsAtTheEnd)
            yield return $"owns {last.HeadsOwned} heads at the end";
    }

    private static IEnumerable<string> FrugalMisses(List<StageRow> rows)
    {
        if (rows.Exists(row => row is { World: 1, Zone: 1 } && (row.Tries.Count > 1 || !row.Won)))
            yield return "needed more than one try in zone 1";
        if (!rows.Exists(row => row.World <= WorldsBeforeTheWall && IsSlog(row)))
            yield return "met no stage in worlds 1 and 2 that it lost five times or took over eight minutes for";
    }

    /// <summary>A new player may lose a stage of the first zone now and then, but not one try in three.</summary>
    private static IEnumerable<string> HumanMisses(List<StageRow> rows)
    {
        if (!rows.Exists(row => row is { World: 1, Zone: 1, Stage: CampaignRun.HumanStages }))
            yield return $"did not reach stage 1-1-{CampaignRun.HumanStages}";
        // Exactly one in three passes: 1 loss in 3 tries gives 3 > 3, which is false, while 1 in 2
        // gives 3 > 2 and is reported.
        foreach (var row in rows.Where(row => row.Losses * 3 > row.Tries.Count))
            yield return $"lost {row.Losses} of {row.Tries.Count} tries of {row.Name}";
    }

    private static IEnumerable<string> StillMisses(List<StageRow> rows)
    {
        // Here a loss is what is wanted, the reverse of the frugal check on the same zone.
        if (!rows.Exists(row => row is { World: 1, Zone: 1 } && (row.Tries.Count > 1 || !row.Won)))
            yield return "never lost in zone 1";
    }
}
