namespace Skycoil.Engine.Drawing;

/// <summary>Colours blended along a span from 0 to 1. A single colour converts to it.</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] _stops;

    /// <summary>The stops are in rising order.</summary>
    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        _stops = stops;
    }

    public Gradient(Color from, Color to) : this((0f, from), (1f, to)) { }

    public static Gradient White { get; } = Color.White;

    public ReadOnlySpan<(float At, Color Color)> Stops => _stops;

    public Color Evaluate(float at)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (at < to.At)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.At, to.At, at));
        }

        return _stops[^1].Color;
    }

    public static implicit operator Gradient(Color color) => new((0f, color));
}
