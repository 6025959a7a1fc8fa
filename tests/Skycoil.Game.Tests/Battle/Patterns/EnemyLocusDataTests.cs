/*
 * Builds a path from a string of letters and checks the four segments that EnemyLocusData cuts
 * from it. Each point carries its own index as its Pass_Through_Time, so a segment read back as
 * digits shows which points it took and in what order.
 */
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Tests.Battle.Patterns;

public sealed class EnemyLocusDataTests
{
    // A path is a letter to a point (entry, loop, exit); a segment is the indices of its points.
    [Theory]
    [InlineData("eellxx", "01", "12", "23", "345")]
    [InlineData("ell", "0", "01", "12", "")]
    [InlineData("ex", "0", "01", "", "1")]
    [InlineData("llx", "", "", "01", "12")]
    [InlineData("ee", "01", "", "", "")]
    [InlineData("", "", "", "", "")]
    public void A_path_is_cut_into_segments_that_join_up(
        string kinds, string entry, string transition, string loop, string exit)
    {
        var path = new EnemyLocusData { Pass_Through_Points = [.. kinds.Select(Point)] };

        // For "eellxx" the segments 01, 12, 23 and 345 share their border points: each starts
        // where the one before it ends.
        Assert.Equal(
            [entry, transition, loop, exit],
            new[] { path.EntryPoints, path.EntryLoopTransitionPoints, path.LoopPoints, path.ExitPoints }
                .Select(segment => string.Concat(segment.Select(point => point.Pass_Through_Time))));

        static EnemyLocusPointData Point(char kind, int index) =>
            new() { Is_Entry_Point = kind == 'e', Is_Exit_Point = kind == 'x', Pass_Through_Time = index };
    }
}
