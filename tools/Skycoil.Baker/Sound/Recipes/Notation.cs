using System.Globalization;

namespace Skycoil.Baker.Sound.Recipes;

/// <summary>
/// Reads music written as words between blanks. A word is a pitch (<c>f#5</c>), several (<c>d4+a4</c>), a note of the
/// bar's chord (<c>1</c> to <c>9</c>), the whole chord (<c>*</c>) or a rest (<c>-</c>). <c>:6</c> after it gives its
/// length in steps, which holds until another is given. Drums are a grid with a step to each sign: <c>x</c> hard,
/// <c>o</c> soft, <c>.</c> silent. <c>|</c> ends a bar.
/// </summary>
public static class Notation
{
    private const int Octave = 12;
    private const int MiddleC = 60;
    private const float SoftHit = 0.45f;
    private const string Letters = "c d ef g a b";

    /// <summary>Reads notes that keep to no bars or chords.</summary>
    public static List<Note> Phrase(string text)
    {
        var notes = new List<Note>();
        var length = 1;
        ReadBar(text, 0, ref length, null, 0, notes);
        return notes;
    }

    /// <summary>Reads a line against its chords, one to a bar, repeating it until the chords run out.</summary>
    public static List<Note> Line(string text, IReadOnlyList<Chord> chords, int stepsPerBar, int octave)
    {
        var notes = new List<Note>();
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (bars.Length > chords.Count)
            throw new InvalidDataException($"\"{text}\" has more bars than there are chords.");

        var length = 1;
        for (var i = 0; i < chords.Count && bars.Length > 0; i++)
        {
            var bar = bars[i % bars.Length];
            var steps = ReadBar(bar, i * stepsPerBar, ref length, chords[i], octave, notes);
            if (steps != stepsPerBar)
                throw new InvalidDataException($"The bar \"{bar}\" has {steps} steps in place of {stepsPerBar}.");
        }

        return notes;
    }

    /// <summary>Takes a letter and its sharp or flat off the front of a word, as semitones above C.</summary>
    public static (int Semitone, string Remainder) SplitLetter(string word)
    {
        var semitone = word.Length == 0 ? -1 : Letters.IndexOf(char.ToLowerInvariant(word[0]));
        if (semitone < 0)
            throw new InvalidDataException($"\"{word}\" does not begin with the name of a note.");

        return word.ElementAtOrDefault(1) switch
        {
            '#' => (semitone + 1, word[2..]),
            'b' => (semitone - 1, word[2..]),
            _ => (semitone, word[1..]),
        };
    }

    private static int ReadBar(string bar, int start, ref int length, Chord? chord, int octave, List<Note> notes)
    {
        var step = start;
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.All(sign => sign is 'x' or 'o' or '.'))
            {
                notes.AddRange(Hits(word, step));
                step += word.Length;
                continue;
            }

            var halves = word.Split(':', 2);
            if (halves.Length == 2)
                length = Number(halves[1], word);

            foreach (var pitch in halves[0].Split('+').SelectMany(name => Pitches(name, chord, octave)))
                notes.Add(new Note(step, length, pitch));

            step += length;
        }

        return step - start;
    }

    private static IEnumerable<Note> Hits(string grid, int start) =>
        grid.Index()
            .Where(hit => hit.Item != '.')
            .Select(hit => new Note(start + hit.Index, 1, MiddleC, hit.Item == 'x' ? 1 : SoftHit));

    private static IEnumerable<int> Pitches(string name, Chord? chord, int octave)
    {
        if (name == "-")
            return [];

        if (chord is not null && name == "*")
            return chord.Voicing(octave);

        if (chord is not null && name is [>= '1' and <= '9'])
            return [chord.Pitch(name[0] - '0', octave)];

        var (semitone, rest) = SplitLetter(name);
        return [(Number(rest, name) + 1) * Octave + semitone];
    }

    private static int Number(string digits, string word) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new InvalidDataException($"\"{word}\" lacks a number.");
}
