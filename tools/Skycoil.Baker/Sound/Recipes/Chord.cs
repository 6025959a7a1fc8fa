namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A root, in semitones above C, and the intervals stacked on it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    private const int Octave = 12;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
    };

    /// <summary>Reads a name such as "D", "F#m" or "Bbsus".</summary>
    public static Chord Parse(string name)
    {
        var (root, quality) = Notation.SplitLetter(name);
        return Qualities.TryGetValue(quality, out var intervals)
            ? new Chord(root, intervals)
            : throw new InvalidDataException($"\"{name}\" is not a chord.");
    }

    /// <summary>Counts up through the chord: 1 is the root, 3 the fifth, 4 the root an octave higher.</summary>
    public int Pitch(int number, int octave)
    {
        var (octavesUp, index) = Math.DivRem(number - 1, Intervals.Length);
        return (octave + 1 + octavesUp) * Octave + Root + Intervals[index];
    }

    /// <summary>The whole chord folded into one octave, so that a change of chord moves each voice little.</summary>
    public IEnumerable<int> Voicing(int octave) =>
        Intervals.Select(interval => (octave + 1) * Octave + (Root + interval + Octave) % Octave);
}
