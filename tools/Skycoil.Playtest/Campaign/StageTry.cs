/*
 * Holds the figures of one try and prints them compactly, as StageRow joins the tries of a stage
 * with bars.
 */
using System.Globalization;

namespace Skycoil.Playtesting.Campaign;

/// <summary>One paid start of a stage.</summary>
public sealed record StageTry(double Seconds, int Hits, int Waves, bool Revived, bool Won, int Merges = 0)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{StageRow.Clock(Seconds)} {Hits}h {Merges}m {(Won ? "won" : $"w{Waves}")}{(Revived ? " r" : "")}");
}
