/*
 * Feeds hand-made campaign runs to Verdict.Misses and compares the sentences it returns, so the
 * balance rules are tested without playing a battle. KeenCampaign gives a run that breaks no rule
 * for a keen player. Tests for that kind spoil one thing in it and expect just the matching miss,
 * while the other kinds start from a few rows made by Stage. Run wraps the rows in a CampaignRun.
 * An empty string in the test data stands for no miss.
 */
using Skycoil.Playtesting.Campaign;

namespace Skycoil.Journeys.Balance;

public sealed class VerdictTests
{
    /// <summary>
    /// In seconds, the unit in which a try's length is given.
    /// </summary>
    private const double Minute = 60;

    [Fact]
    public void A_keen_run_that_wins_everything_with_stars_here_and_there_holds()
    {
        Assert.Empty(Verdict.Misses(PlayerKind.Keen, Run(PlayerKind.Keen, KeenCampaign())));
    }

    [Theory]
    [InlineData(3, "zone 2-3 has three stars on 10 of 10 stages")]
    [InlineData(1, "zone 2-3 has three stars on 0 of 10 stages")]
    public void Every_zone_has_three_stars_on_some_stages_but_not_on_all(int stars, string miss)
    {
        var rows = KeenCampaign();
        // All ten stages of the zone get the same stars, which takes it from 8 of 10 with three
        // stars to 10 of 10 or 0 of 10. The other zones keep their 8 and stay silent.
        foreach (var row in rows.Where(row => row is { World: 2, Zone: 3 }))
            row.Stars = stars;

        Assert.Equal([miss], Verdict.Misses(PlayerKind.Keen, Run(PlayerKind.Keen, rows)));
    }

    /// <summary>
    /// Misses are counted per full three dry stages: two give none, three give one, and six in a
    /// row give two, not one long one.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    public void Three_stages_in_a_row_with_nothing_to_afford_before_them_are_a_miss(int dryStages, int misses)
    {
        var rows = KeenCampaign();
        // Forty rows are the four zones of world 1, so the dry stretch starts at 2-1-1 and six
        // stages still lie within one zone.
        foreach (var row in rows.Skip(40).Take(dryStages))
            row.CouldAfford = false;

        Assert.Equal(misses, Verdict.Misses(PlayerKind.Keen, Run(PlayerKind.Keen, rows)).Count());
    }

    /// <summary>
    /// Only the winning try is timed. 1.4 minutes is 84 s, or 1:24, and too short; 4.25 is 255 s,
    /// or 4:15, and too long. The lost try of 6 minutes does no harm, and exactly 1.5 still passes.
    /// </summary>
    [Theory]
    [InlineData(1.4, 2, "3-2-4 was won in 1:24, outside 1:30 to 4:00")]
    [InlineData(4.25, 2, "3-2-4 was won in 4:15, outside 1:30 to 4:00")]
    [InlineData(3.9, 6, "")]
    [InlineData(1.5, 1, "")]
    public void A_keen_player_wins_each_stage_in_a_try_of_one_and_a_half_to_four_minutes(
        double winningMinutes, double lostMinutes, string miss)
    {
        var rows = KeenCampaign();
        var row = rows.Single(row => row.Name == "3-2-4");
        row.Tries.Clear();
        row.Tries.Add(new(lostMinutes * Minute, Hits: 3, Waves: 4, Revived: true, Won: false));
        row.Tries.Add(new(winningMinutes * Minute, Hits: 0, Waves: 7, Revived: false, Won: true));

        Assert.Equal(miss is "" ? [] : [miss], Verdict.Misses(PlayerKind.Keen, Run(PlayerKind.Keen, rows)));
    }

    [Fact]
    public void A_keen_run_that_stops_early_or_with_few_heads_misses()
    {
        // The first 80 rows end at 2-4-10. With that one lost, 79 of the 120 stages are won.
        var rows = KeenCampaign()[..80];
        rows[^1] = Stage(rows[^1].World, rows[^1].Zone, rows[^1].Stage, won: false, tries: CampaignRun.MostTries);
        // The heads are read from the last row, so this must follow the swap above, which put a
        // new row there.
        rows[^1].HeadsOwned = 7;

        Assert.Equal(["won 79 of 120 stages", "owns 7 heads at the end"],
            Verdict.Misses(PlayerKind.Keen, Run(PlayerKind.Keen, rows)));
    }

    /// <summary>
    /// A wall is either a stage lost again and again, as in the first case with tries of 3 minutes,
    /// or one won at last after tries of 9 minutes. The same long stage in world 3 comes too late
    /// to count.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, false, "")]
    [InlineData(1, 2, 9, true, "")]
    [InlineData(2, 2, 3, false, "needed more than one try in zone 1")]
    [InlineData(1, 3, 9, true, "met no stage in worlds 1 and 2 that it lost five times or took over eight minutes for")]
    public void A_frugal_player_wins_zone_one_at_once_and_meets_a_wall_within_two_worlds(
        int zoneOneTries, int wallWorld, double wallMinutes, bool wonAtLast, string miss)
    {
        // Only stage 7 takes the varied number of tries, so one slow stage is enough to break the
        // rule for the whole zone.
        List<StageRow> rows = [.. TenStages(stage => Stage(1, 1, stage, tries: stage == 7 ? zoneOneTries : 1))];
        rows.Add(Stage(wallWorld, 4, 10, wonAtLast, CampaignRun.MostTries, wallMinutes));

        Assert.Equal(miss is "" ? [] : [miss], Verdict.Misses(PlayerKind.Frugal, Run(PlayerKind.Frugal, rows)));
    }

    [Theory]
    [InlineData(true, "never lost in zone 1")]
    [InlineData(false, "")]
    public void A_still_player_loses_within_the_first_zone(bool won, string miss)
    {
        var rows = Run(PlayerKind.Still, [Stage(1, 1, 1, won, tries: won ? 1 : CampaignRun.MostTries)]);
        Assert.Equal(miss is "" ? [] : [miss], Verdict.Misses(PlayerKind.Still, rows));
    }

    /// <summary>
    /// Two losses in six tries are exactly one in three and pass; three are too many. The last case
    /// stops at stage 4, so the fifth is missing.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "")]
    [InlineData(5, 3, "lost 3 of 6 tries of 1-1-3")]
    [InlineData(4, 0, "did not reach stage 1-1-5")]
    public void A_human_player_loses_at_most_one_try_in_three_of_each_stage_up_to_the_fifth(
        int lastStage, int lossesAtThree, string miss)
    {
        List<StageRow> rows = [Stage(1, 1, 1)];
        for (var stage = 2; stage <= lastStage; stage++)
        {
            var row = new StageRow(1, 1, stage);
            var losses = stage == 3 ? lossesAtThree : 1;
            // The losses come first: with 2 losses, attempts 0 and 1 are lost and the rest are
            // won.
            for (var attempt = 0; attempt < CampaignRun.HumanTries; attempt++)
                row.Tries.Add(new(2 * Minute, Hits: 0, Waves: 4, Revived: false, Won: attempt >= losses));
            rows.Add(row);
        }

        Assert.Equal(miss is "" ? [] : [miss], Verdict.Misses(PlayerKind.Human, Run(PlayerKind.Human, rows)));
    }

    [Fact]
    public void A_fault_such_as_a_hung_wave_fails_any_run()
    {
        var run = Run(PlayerKind.Keen, KeenCampaign());
        // The campaign itself breaks no rule, so the fault alone makes the run fail, and its text
        // comes back unchanged.
        run.Faults.Add("A try went on for 1200 s: a wave hangs.");
        Assert.Equal(["A try went on for 1200 s: a wave hangs."], Verdict.Misses(PlayerKind.Keen, run));
    }

    /// <summary>Every stage won at once, the first two of each zone with two stars, and eight heads at the end.</summary>
    private static List<StageRow> KeenCampaign()
    {
        List<StageRow> rows = [];
        for (var world = 1; world <= 3; world++)
        {
            // Three worlds of four zones of ten stages make 120 rows in playing order. Tests rely
            // on that order when they skip, cut or take the last row.
            for (var zone = 1; zone <= 4; zone++)
                rows.AddRange(TenStages(stage => Stage(world, zone, stage, stars: stage <= 2 ? 2 : 3)));
        }

        rows[^1].HeadsOwned = Verdict.FewestHeadsAtTheEnd;
        return rows;
    }

    /// <summary>A zone's ten stages, each made from its number, counted from 1.</summary>
    private static IEnumerable<StageRow> TenStages(Func<int, StageRow> stage) =>
        Enumerable.Range(1, 10).Select(stage);

    /// <summary>
    /// Only the last try can be won. With won true and two tries, the first is lost and the second
    /// won; with won false each try is lost and the stars are 0.
    /// </summary>
    private static StageRow Stage(
        int world, int zone, int stage, bool won = true, int tries = 1, double minutes = 2, int stars = 3)
    {
        var row = new StageRow(world, zone, stage) { Stars = won ? stars : 0, CouldAfford = true };
        for (var attempt = 1; attempt <= tries; attempt++)
            row.Tries.Add(new(minutes * Minute, Hits: 0, Waves: 7, Revived: false, Won: won && attempt == tries));
        return row;
    }

    private static CampaignRun Run(PlayerKind kind, List<StageRow> rows)
    {
        // Nothing is played here: the rows are put in directly, and whatever the run writes goes
        // to a null writer.
        var run = new CampaignRun(kind, seed: 1, TextWriter.Null);
        run.Rows.AddRange(rows);
        return run;
    }
}
