namespace Skycoil.Engine.UI;

/// <summary>
/// An object's rectangle in the interface: tied to its parent's by anchors, or placed by the parent's layout. The
/// transform stands at the pivot, and its world position is in screen pixels, so moving it moves the rectangle.
/// </summary>
public sealed partial class Box : Widget
{
    /// <summary>The point of the parent from which <see cref="AnchoredPosition"/> counts.</summary>
    private Vector2 _origin;

    private Rect? _slot;
    private bool _followsParent;

    /// <summary>A fraction of the parent's rectangle. Where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = Anchor.Center;

    /// <summary>How much larger than the span of the anchors the rectangle is: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - _origin;
        set => Transform.LocalPosition = (_origin + value).WithZ(Transform.LocalPosition.Z);
    }

    /// <summary>
    /// What a layout or content fitting decides is as of the last frame; see <see cref="LayOutNow"/>.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            if (_slot is { } slot)
                return slot.Size;

            var span = AnchorMax - AnchorMin;
            var size = span == Vector2.Zero ? SizeDelta : ParentBounds.Size * span + SizeDelta;
            return new(FitWidth && span.X == 0 ? _fitted.X : size.X, FitHeight && span.Y == 0 ? _fitted.Y : size.Y);
        }
    }

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds it.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var bounds = Bounds;
            var (a, b) = (ToScreen(bounds.Min), ToScreen(bounds.Max));
            var (c, d) = (ToScreen(new(bounds.Left, bounds.Top)), ToScreen(new(bounds.Right, bounds.Bottom)));
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    private Rect ParentBounds => Transform.Parent?.SceneObject.GetInParents<Box>()?.Bounds ?? Screen.Bounds;

    public Vector2 ToScreen(Vector2 local) => Transform.ToWorldPoint(local.WithZ()).XY;

    public Vector2 ToLocal(Vector2 screen) => Transform.ToLocalPoint(screen.WithZ(Transform.Position.Z)).XY;

    public bool Contains(Vector2 screen) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && Bounds.Contains(ToLocal(screen));

    /// <summary>
    /// Puts the anchors and the pivot on one point of the parent, and the pivot at an offset from it.
    /// </summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>Covers the parent, but for the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -insets.Size;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Size * Pivot;
    }

    protected override void OnAuthored() => Settle();

    /// <summary>Follows a change of the point that the rectangle hangs from.</summary>
    private void Settle(bool stayInPlace = false)
    {
        if (SceneObject is null)
            return;

        if (!_followsParent)
            Transform.ParentChanged += OnParentChanged;
        _followsParent = true;

        var origin = _slot?.PointAt(Pivot) ?? ParentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (origin != _origin && !stayInPlace)
            Transform.LocalPosition = (origin + AnchoredPosition).WithZ(Transform.LocalPosition.Z);
        _origin = origin;
    }

    private void OnParentChanged(bool keptWorldPose)
    {
        _slot = null;
        Settle(stayInPlace: keptWorldPose);
    }
}
