namespace Skycoil.Baker.Sound.Recipes;

/// <summary>
/// One oscillator with its envelope and filters. Times are in seconds. A list of frequencies is a sweep: it passes
/// through its values at even intervals over <see cref="Glide"/>, then holds the last.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; }

    /// <summary>The pitch in hertz. An instrument leaves it out and takes the pitch of the note.</summary>
    public float[]? Hz { get; init; }

    /// <summary>Multiplies the pitch, for overtones and sub-octaves.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>How long the sweeps take; the whole tone when left out.</summary>
    public float? Glide { get; init; }

    public float Start { get; init; }

    /// <summary>How long the tone is held before its release. An instrument may leave it to the note.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.03f;

    public float Gain { get; init; } = 1;

    /// <summary>Cents; adds two more oscillators this far above and below, which thickens the sound.</summary>
    public float Detune { get; init; }

    /// <summary>How hard the tone is pushed into soft saturation; 0 leaves it clean.</summary>
    public float Drive { get; init; }

    public float[]? Lowpass { get; init; }

    public float[]? Highpass { get; init; }

    public float[]? Bandpass { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public Modulator? Fm { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is the share of the level that it takes away.</summary>
    public Wobble? Tremolo { get; init; }
}
