namespace Skycoil.Engine.Drawing.Lists;

/// <summary>Four corners, named after the corners of the picture that is laid on them.</summary>
public readonly record struct Quad(Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft)
{
    public static Quad Of(Rect rect) => Spanning(rect.Min.WithZ(), new(rect.Width, 0, 0), new(0, rect.Height, 0));

    /// <summary>The two vectors are whole sides.</summary>
    public static Quad Spanning(Vector3 bottomLeft, Vector3 right, Vector3 up) =>
        new(bottomLeft, bottomLeft + right, bottomLeft + right + up, bottomLeft + up);

    /// <summary>The two vectors are whole sides; the pivot is a fraction of them.</summary>
    public static Quad Around(Vector3 point, Vector3 right, Vector3 up, Vector2 pivot) =>
        Spanning(point - right * pivot.X - up * pivot.Y, right, up);

    /// <summary>The point at a fraction of the width and the height.</summary>
    public Vector3 PointAt(float x, float y) =>
        Vector3.Lerp(Vector3.Lerp(BottomLeft, BottomRight, x), Vector3.Lerp(TopLeft, TopRight, x), y);

    /// <summary>The upright rectangle around the corners, depth ignored.</summary>
    public Rect Bounds => Rect.Between(
        Vector3.Min(Vector3.Min(BottomLeft, BottomRight), Vector3.Min(TopRight, TopLeft)).XY,
        Vector3.Max(Vector3.Max(BottomLeft, BottomRight), Vector3.Max(TopRight, TopLeft)).XY);
}
