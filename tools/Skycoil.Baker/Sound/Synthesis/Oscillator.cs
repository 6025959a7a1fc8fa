using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>One periodic wave. Phases are measured in cycles.</summary>
internal struct Oscillator(Waveform wave, float phase)
{
    public float Next(float step, float phaseShift)
    {
        var at = Fraction(phase + phaseShift);
        phase = Fraction(phase + step);
        return wave switch
        {
            Waveform.Triangle => 4 * MathF.Abs(Fraction(at + 0.75f) - 0.5f) - 1,
            Waveform.Saw => 1 - 2 * at + Edge(at, step),
            Waveform.Square => (at < 0.5f ? 1 : -1) + Edge(at, step) - Edge(Fraction(at + 0.5f), step),
            _ => MathF.Sin(at * MathF.Tau),
        };
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>Spreads a jump over two samples; a bare jump would fold back as harsh, unrelated tones.</summary>
    private static float Edge(float at, float step)
    {
        if (at < step)
            return -(1 - at / step) * (1 - at / step);

        var before = 1 + (at - 1) / step;
        return before > 0 ? before * before : 0;
    }
}
