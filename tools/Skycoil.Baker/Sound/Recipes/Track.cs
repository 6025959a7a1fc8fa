namespace Skycoil.Baker.Sound.Recipes;

/// <summary>One player of a score.</summary>
/// <param name="Level">Decibels of its loudest moment; only the differences between tracks matter.</param>
/// <param name="Octave">Where the notes taken from a chord begin.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Reverb">The share sent to the reverb.</param>
/// <param name="Echo">The share that comes back three steps later, from side to side.</param>
public sealed record Track(
    string Instrument,
    float Level,
    int Octave = 4,
    float Pan = 0,
    float Reverb = 0,
    float Echo = 0);
