namespace Skycoil.Engine.Physics.Detection;

/// <summary>A convex shape in the world: a box, or all that lies within a radius of a line or a point.</summary>
/// <param name="Center">The middle of the shape.</param>
/// <param name="Half">A box's half size along its own axes; otherwise the way from the centre to the line's end.</param>
/// <param name="Rotation">Of a box.</param>
/// <param name="Radius">0 for a box.</param>
/// <param name="Reach">The radius of a ball about the centre that holds the whole shape.</param>
/// <param name="IsBox">Which of the two kinds it is.</param>
internal readonly record struct Shape(
    Vector3 Center, Vector3 Half, Quaternion Rotation, float Radius, float Reach, bool IsBox)
{
    public bool IsSphere => Reach == Radius;

    public static Shape Sphere(Vector3 center, float radius) => new(center, default, default, radius, radius, false);

    public static Shape Capsule(Vector3 center, Vector3 halfLine, float radius) =>
        new(center, halfLine, default, radius, radius + halfLine.Length(), false);

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(center, halfSize, rotation, 0f, halfSize.Length(), true);

    public Shape Moved(Vector3 by) => this with { Center = Center + by };

    /// <summary>The least x and y, then the greatest, of all that the shape covered on its way here.</summary>
    public Vector4 Footprint(Vector3 shift)
    {
        var end = Center.AsVector4().AsVector2();
        var start = end - shift.AsVector4().AsVector2();
        var reach = new Vector2(Reach);
        var least = Vector2.MinNative(start, end) - reach;
        var greatest = Vector2.MaxNative(start, end) + reach;
        return new(least.X, least.Y, greatest.X, greatest.Y);
    }
}
