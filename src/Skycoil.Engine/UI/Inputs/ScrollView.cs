namespace Skycoil.Engine.UI.Inputs;

/// <summary>Shows as much of its content as fits, and moves it by drag and wheel.</summary>
public sealed class ScrollView : Widget, IDragHandler, IPressHandler, IWheelHandler
{
    private const float PixelsPerNotch = 180f;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float FlingKept = 0.02f;

    /// <summary>Pixels per second.</summary>
    private const float RestSpeed = 10f;

    /// <summary>How fast the measured speed of a drag follows the pointer, per second.</summary>
    private const float SpeedResponse = 20f;

    /// <summary>A child. While it is shorter than the view it rests where its anchors put it.</summary>
    public required Box Content;

    public Axis Axis = Axis.Vertical;

    /// <summary>Stretched along its parent to show which part is in view; of no length when all is.</summary>
    public Box? Thumb;

    /// <summary>Takes neither drag nor wheel. Code can still move it.</summary>
    public bool IsLocked;

    private float _speed;
    private float _draggedThisFrame;
    private bool _dragging;

    /// <summary>How far the content can move, in pixels.</summary>
    public float Range => MathF.Max(Content.Size[(int)Axis] - Box.Size[(int)Axis], 0f);

    /// <summary>Pixels of content that lie before the view's top or left edge.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical
            ? Content.Transform.LocalPosition.Y + Content.Bounds.Top - Box.Bounds.Top
            : Box.Bounds.Left - Content.Transform.LocalPosition.X - Content.Bounds.Left;
        set
        {
            if (Range > 0)
                Content.AnchoredPosition += Forward * (Math.Clamp(value, 0f, Range) - Offset);
            else
                Content.AnchoredPosition *= Vector2.One - Vector2.Abs(Forward);
        }
    }

    /// <summary>From 0 at the top or left end to 1 at the other. Setting it lays the content out first.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0f, Range, Offset);
        set
        {
            Box.LayOutNow();
            _speed = 0f;
            Offset = value * Range;
        }
    }

    internal override bool Clips => true;

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Brings something inside the content as near to the middle of the view as it can come.</summary>
    public void CenterOn(Transform item)
    {
        Box.LayOutNow();
        _speed = 0f;
        var middle = Box.Of(item.SceneObject)?.ScreenBounds.Center ?? item.Position.XY;
        Offset += Vector2.Dot(Box.Bounds.Center - Box.ToLocal(middle), Forward);
    }

    /// <summary>
    /// Moves the content the least that shows the whole of something inside it; the start of it, where it is longer
    /// than the view.
    /// </summary>
    public void BringIntoView(Transform item)
    {
        Box.LayOutNow();
        if (Box.Of(item.SceneObject)?.ScreenBounds is not { } shown)
            return;

        _speed = 0f;
        var (a, b) = (Along(Box.ToLocal(shown.Min)), Along(Box.ToLocal(shown.Max)));
        var (low, high) = (MathF.Min(a, b), MathF.Max(a, b));
        var (viewLow, viewHigh) = (MathF.Min(Along(Box.Bounds.Min), Along(Box.Bounds.Max)),
            MathF.Max(Along(Box.Bounds.Min), Along(Box.Bounds.Max)));

        // The content moves forward as the offset grows, and the start of a thing is its far end along that way.
        var move = MathF.Max(viewLow - low, 0f);
        if (high + move > viewHigh)
            move = viewHigh - high;
        Offset += move;

        float Along(Vector2 point) => Vector2.Dot(point, Forward);
    }

    void IPressHandler.OnPressed(PointerEvent pointer) => _speed = 0f;

    bool IDragHandler.AcceptsDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return !IsLocked && Range > 0 && moved[(int)Axis] >= moved[1 - (int)Axis];
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_dragging, _speed) = (true, 0f);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var distance = Vector2.Dot(Transform.ToLocalVector(pointer.Delta.WithZ()).XY, Forward);
        _draggedThisFrame += distance;
        Offset += distance;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsLocked)
            return;

        if (Range == 0)
            Pointer.HandlerOf<IWheelHandler>(Transform.Parent?.SceneObject)?.OnWheel(notches);

        _speed = 0f;
        Offset -= notches * PixelsPerNotch;
    }

    internal override void Arrange()
    {
        Content.Fit();
        if (Range == 0 || Offset < 0 || Offset > Range)
            Offset = Math.Clamp(Offset, 0f, Range);
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (_dragging && seconds > 0)
            _speed = Scalar.Lerp(_speed, _draggedThisFrame / seconds, SpeedResponse * seconds);
        _draggedThisFrame = 0f;
        if (_dragging || MathF.Abs(_speed) < RestSpeed)
            return;

        Offset += _speed * seconds;
        _speed *= MathF.Pow(FlingKept, seconds);
    }

    protected override void OnDisabled() => (_dragging, _speed) = (false, 0f);

    private void PlaceThumb(Box thumb)
    {
        var length = Range > 0 ? Box.Size[(int)Axis] / Content.Size[(int)Axis] : 0f;
        var start = (1f - length) * (Axis == Axis.Vertical ? 1f - Progress : Progress);
        var (min, max) = (thumb.AnchorMin, thumb.AnchorMax);
        (min[(int)Axis], max[(int)Axis]) = (start, start + length);
        (thumb.AnchorMin, thumb.AnchorMax) = (min, max);
    }
}
