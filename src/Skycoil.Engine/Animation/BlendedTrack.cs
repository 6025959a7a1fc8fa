namespace Skycoil.Engine.Animation;

/// <summary>
/// Lays a curve over the value it finds, and puts that value back before each new pose. So clips can be stacked and
/// faded, and none needs to know the pose that the recipe or a layout gave its object.
/// </summary>
/// <param name="blend">Gives the new value from the one found, the curve's value and the weight.</param>
internal sealed class BlendedTrack<T>(Func<T> get, Action<T> set, Curve curve, Func<T, float, float, T> blend) : Track
    where T : struct, IEquatable<T>
{
    private T _found;
    private T? _written;

    public override void Apply(float time, float weight)
    {
        _found = get();
        set(blend(_found, curve.Evaluate(time), weight));
        _written = get();
    }

    public override void Undo()
    {
        // A value that something else has set since is the new ground to build on.
        if (_written is { } written && written.Equals(get()))
            set(_found);
        _written = null;
    }
}
