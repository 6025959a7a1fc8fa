using System.Collections.Concurrent;
using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>Plays notes on named instruments. Music repeats itself, so each different note is rendered once.</summary>
public sealed class Orchestra(IReadOnlyDictionary<string, Tone[]> instruments)
{
    private const int ConcertA = 69;
    private const float ConcertAHertz = 440;

    private readonly ConcurrentDictionary<(string, int, float), float[]> _played = new();

    /// <summary>The samples are shared between callers and must not be changed.</summary>
    public float[] Play(string instrument, Note note, float secondsPerStep)
    {
        if (!instruments.TryGetValue(instrument, out var tones))
            throw new InvalidDataException($"There is no instrument \"{instrument}\".");

        var seconds = note.Steps * secondsPerStep;
        var hertz = ConcertAHertz * MathF.Pow(2, (note.Pitch - ConcertA) / 12f);
        return _played.GetOrAdd((instrument, note.Pitch, seconds), _ => Voice.Play(tones, hertz, seconds));
    }
}
