namespace Skycoil.Engine.UI.Inputs;

/// <summary>
/// A value chosen along a track. Setting it from code raises <see cref="Changed"/> too, on a real change.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;

    /// <summary>Stretched over its parent from the left, as far as the value.</summary>
    public Box? Fill;

    /// <summary>Moved along its parent, which is the track.</summary>
    public Box? Handle;

    public readonly Signal<float> Changed = new();

    private float _value;

    public float Value
    {
        get => Allowed(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    /// <summary>The value, from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Normalized
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    public void SetSilently(float value) => _value = Allowed(value);

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsUsable;

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPressed(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Operated.Raise();

    internal override void Arrange()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Normalized };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Normalized };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Normalized };
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var track = Handle?.Transform.Parent?.SceneObject.Get<Box>() ?? Box;
        Normalized = Scalar.InverseLerp(track.Bounds.Left, track.Bounds.Right, track.ToLocal(pointer.Position).X);
    }

    private float Allowed(float value) => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
}
