namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, a kind that stays stable while its cutoff is swept.</summary>
internal struct Filter
{
    const float HighestCutoff = Signal.Rate * 0.45f;

    float slope;
    float damping;
    float scale;
    float bandState;
    float lowState;

    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Signal.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - (damping + slope) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band, high);
    }
}
