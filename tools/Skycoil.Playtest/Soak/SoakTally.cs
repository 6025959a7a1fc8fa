/*
 * Gathers a soak's counts and losses while it runs, and prints them as one summary line with the
 * losses below it.
 */
namespace Skycoil.Playtesting.Soak;

/// <summary>What one part of the soak did, counted by kind, and every loss it found.</summary>
public sealed class SoakTally(string name)
{
    public string Name { get; } = name;

    /// <summary>
    /// Ordinal order keeps the printed counts in the same order in every locale.
    /// </summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public List<string> Losses { get; } = [];

    public void Count(string what, int by = 1) => Counts[what] = Counts.GetValueOrDefault(what) + by;

    public void Lose(string what) => Losses.Add(what);

    private const int LongestLine = 1500;

    private static string Shortened(string text) => text.Length <= LongestLine ? text : $"{text[..LongestLine]} …";

    public void WriteTo(TextWriter output)
    {
        var counts = Counts.Count == 0
            ? "nothing run"
            : string.Join(", ", Counts.Select(count => $"{count.Value:N0} {count.Key}"));
        output.WriteLine($"{Name}: {counts}; {Losses.Count} losses");
        // Thirty equal losses count as 30 above but print once. Line breaks become bars, so each
        // loss stays on one line.
        foreach (var loss in Losses.Distinct().Take(20))
            output.WriteLine($"  loss: {Shortened(loss.ReplaceLineEndings(" | "))}");
    }
}
