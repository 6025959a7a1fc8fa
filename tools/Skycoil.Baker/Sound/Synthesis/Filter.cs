/*
 * Tune derives the coefficients and Next runs one sample through them, giving the low, band and
 * high outputs at once. The two states carry over from sample to sample, so the struct must be
 * used in place: a copy goes its own way.
 */
namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, a kind that stays stable while its cutoff is swept.</summary>
internal struct Filter
{
    private const float HighestCutoff = Signal.Rate * 0.45f;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The cap keeps the angle at 0.45 pi or less, short of half pi, where the tangent has no
        // bound.
        _slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Signal.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - (_damping + _slope) * _bandState - _lowState) * _scale;
        var band = _slope * high + _bandState;
        var low = _slope * band + _lowState;
        _bandState = _slope * high + band;
        _lowState = _slope * band + low;
        return (low, band, high);
    }
}
