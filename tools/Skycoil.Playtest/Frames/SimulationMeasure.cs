using System.Globalization;
using Skycoil.Game.Battle.Attacks;

namespace Skycoil.Playtesting.Frames;

/// <summary>The simulation and its draw list, with no window: how even the frames are, how the shots scale.</summary>
internal static class SimulationMeasure
{
    private const int Frames = 1200;
    /// <summary>
    /// A frame with the usual shots takes a millisecond or two, so each median spans some seconds, and the middle of
    /// five rounds is taken: on a shared machine a shorter or scarcer sample swung the figure by half.
    /// </summary>
    private const int ScalingRounds = 5;

    private const int ScalingFrames = 300;
    private const int ShotsScale = 10;

    /// <summary>
    /// Until every pool has grown to what the boss, the guns and the ultimate ask of it, a frame that grows one is
    /// slower; the measure is of the battle after that.
    /// </summary>
    private const double WarmingSeconds = 20;

    public static IEnumerable<Figure> Run(TextWriter output)
    {
        using var battle = BusiestBattle.Start(watch: false);
        battle.Settle(WarmingSeconds);

        var times = FrameTimes.Of(Frames, battle.PlayFrame);
        battle.Game.ThrowIfErrors();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"simulation and draw list, {EnemyAttack.Count} enemy attacks, boss {(battle.HasBoss ? "up" : "gone")}: "
            + $"median {Milliseconds(times.Median)}, 99th percentile {Milliseconds(times.Percentile(99))}, "
            + $"slowest {Milliseconds(times.Percentile(100))}"));

        yield return new("99th percentile frame / median", times.Percentile(99) / times.Median, 3, "×");
        yield return new("allocated in a mean frame", times.BytesPerFrame, 1024, " B");
        yield return new("full collections during the wave", times.FullCollections, 0);

        var scaling = Scaling(battle, output);
        yield return new($"{ShotsScale} × the shots: time for them / time for the first", scaling, 12, "×");
    }

    /// <summary>
    /// What the shots add to a frame at the usual count and at ten times it, each over the same battle without them.
    /// The counts take turns, so that a change in the battle falls on all of them alike.
    /// </summary>
    private static double Scaling(BusiestBattle battle, TextWriter output)
    {
        int[] counts = [0, BusiestBattle.UsualShots, ShotsScale * BusiestBattle.UsualShots];
        var medians = counts.ToDictionary(count => count, _ => new List<double>());
        for (var round = 0; round < ScalingRounds; round++)
        {
            foreach (var count in counts)
            {
                battle.Shots = count;
                battle.Settle(seconds: 2);
                medians[count].Add(FrameTimes.Of(ScalingFrames, battle.PlayFrame).Median);
            }
        }

        var (none, usual, many) = (Middle(medians[counts[0]]), Middle(medians[counts[1]]), Middle(medians[counts[2]]));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median frame with {counts[0]}, {counts[1]} and {counts[2]} shots: "
            + $"{Milliseconds(none)}, {Milliseconds(usual)}, {Milliseconds(many)}"));
        battle.Shots = BusiestBattle.UsualShots;
        return (many - none) / (usual - none);

        static double Middle(List<double> values) => values.Order().ElementAt(values.Count / 2);
    }

    public static string Milliseconds(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds * 1000:0.00} ms");
}
