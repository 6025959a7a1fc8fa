using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Particles;

/// <summary>
/// A constant, a curve over time, or a pick between two of either. A number, a pair of numbers and a curve each convert
/// to it. The default is the constant 0.
/// </summary>
public readonly record struct ValueCurve
{
    private readonly float _low;
    private readonly float _high;
    private readonly Curve? _lowCurve;
    private readonly Curve? _highCurve;

    private ValueCurve(float low, float high, Curve? lowCurve, Curve? highCurve) =>
        (_low, _high, _lowCurve, _highCurve) = (low, high, lowCurve, highCurve);

    /// <summary>One number, whatever the time and the pick.</summary>
    public bool IsConstant => _lowCurve is null && _low == _high;

    public static ValueCurve Between(float low, float high) => new(low, high, null, null);

    public static ValueCurve Between(Curve low, Curve high) => new(0f, 0f, low, high);

    /// <param name="time">Where the curves are read.</param>
    /// <param name="pick">From 0 for the low value to 1 for the high one.</param>
    public float Evaluate(float time, float pick = 0.5f)
    {
        if (_lowCurve is null)
            return _low == _high ? _low : Scalar.Lerp(_low, _high, pick);

        var low = _lowCurve.Evaluate(time);
        return _highCurve == _lowCurve ? low : Scalar.Lerp(low, _highCurve!.Evaluate(time), pick);
    }

    public static implicit operator ValueCurve(float constant) => Between(constant, constant);

    public static implicit operator ValueCurve((float Low, float High) range) => Between(range.Low, range.High);

    public static implicit operator ValueCurve(Curve curve) => Between(curve, curve);
}
