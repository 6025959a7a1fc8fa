namespace Skycoil.Engine.Animation;

/// <summary>
/// A value over time: cubic between its keys, and level before the first and after the last. Keys can be written as
/// pairs of time and value: <c>Curve.Eased((0, 0), (0.2f, 1.1f), (0.3f, 1))</c>.
/// </summary>
public sealed class Curve
{
    private CurveKey[] _keys;

    /// <summary>Keeps the keys' own tangents.</summary>
    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        _keys = keys.ToArray();
        _keys.AsSpan().Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>In order of time.</summary>
    public ReadOnlySpan<CurveKey> Keys => _keys;

    /// <summary>The time of the last key; 0 without keys.</summary>
    public float Duration => _keys is [.., var last] ? last.Time : 0;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params ReadOnlySpan<CurveKey> points) => new Curve(points).WithTangents((_, _) => (0, 0));

    /// <summary>Runs straight from key to key.</summary>
    public static Curve Linear(params ReadOnlySpan<CurveKey> points) =>
        new Curve(points).WithTangents((before, after) => (before, after));

    /// <summary>Flows through its keys without a corner or a stop.</summary>
    public static Curve Smooth(params ReadOnlySpan<CurveKey> points) => new Curve(points).WithTangents(Mean);

    /// <summary>Holds each value until the next key.</summary>
    public static Curve Steps(params ReadOnlySpan<CurveKey> points) =>
        new Curve(points).WithTangents((_, _) => (0, float.PositiveInfinity));

    /// <summary>One swing to either side of the centre and back, for a clip that loops.</summary>
    public static Curve Wave(float period, float amplitude, float centre = 0)
    {
        var slope = amplitude * MathF.Tau / period;
        return new Curve(
            new CurveKey(0, centre, slope, slope),
            new CurveKey(period * 0.25f, centre + amplitude),
            new CurveKey(period * 0.5f, centre, -slope, -slope),
            new CurveKey(period * 0.75f, centre - amplitude),
            new CurveKey(period, centre, slope, slope));
    }

    /// <summary>Adds a key and smooths the curve through it and its neighbours.</summary>
    /// <returns>False, with nothing changed, when there is a key at that time already.</returns>
    public bool Add(float time, float value)
    {
        var index = CountUpTo(time);
        if (index > 0 && _keys[index - 1].Time == time)
            return false;

        _keys = [.. _keys.AsSpan(..index), new CurveKey(time, value), .. _keys.AsSpan(index..)];
        for (var i = Math.Max(index - 1, 0); i <= Math.Min(index + 1, _keys.Length - 1); i++)
            SetTangents(i, Mean);
        return true;
    }

    /// <summary>A curve without keys is 0 throughout.</summary>
    public float Evaluate(float time)
    {
        var next = CountUpTo(time);
        if (next == 0)
            return _keys is [var first, ..] ? first.Value : 0;
        if (next == _keys.Length)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        return from.Value + (to.Value - from.Value) * Scalar.SmoothStep(t) + bend;
    }

    private static (float In, float Out) Mean(float before, float after) => ((before + after) / 2, (before + after) / 2);

    private int CountUpTo(float time)
    {
        var (low, high) = (0, _keys.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private Curve WithTangents(Func<float, float, (float In, float Out)> fromSlopes)
    {
        for (var i = 0; i < _keys.Length; i++)
            SetTangents(i, fromSlopes);
        return this;
    }

    private void SetTangents(int index, Func<float, float, (float In, float Out)> fromSlopes)
    {
        var (arriving, leaving) = fromSlopes(SlopeAfter(index - 1), SlopeAfter(index));
        _keys[index] = _keys[index] with { InTangent = arriving, OutTangent = leaving };
    }

    /// <summary>Beyond either end, the slope of the nearest stretch.</summary>
    private float SlopeAfter(int index)
    {
        if (_keys.Length < 2)
            return 0;

        index = Math.Clamp(index, 0, _keys.Length - 2);
        var (from, to) = (_keys[index], _keys[index + 1]);
        return to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
    }
}
