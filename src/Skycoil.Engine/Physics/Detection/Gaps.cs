namespace Skycoil.Engine.Physics.Detection;

/// <summary>How far apart two shapes are.</summary>
internal static class Gaps
{
    private const float Tiny = 1e-12f;

    /// <summary>Enough to find a point on a line to the precision of a float.</summary>
    private const int Halvings = 24;

    public static bool Overlap(in Shape a, in Shape b)
    {
        var reach = a.Reach + b.Reach;
        return Vector3.DistanceSquared(a.Center, b.Center) <= reach * reach
            && ((a.IsSphere && b.IsSphere) || Between(a, b, out _) <= 0f);
    }

    /// <summary>
    /// The width of a slab that parts the shapes; 0 or less when they overlap. It is their distance, except between two
    /// boxes, where it may be less.
    /// </summary>
    /// <param name="a">One shape.</param>
    /// <param name="b">The other.</param>
    /// <param name="normal">Across the slab, from b to a; zero when they overlap too deeply to tell.</param>
    public static float Between(in Shape a, in Shape b, out Vector3 normal)
    {
        if (a.IsBox && b.IsBox)
            return BetweenBoxes(a, b, out normal);

        var way = b.IsBox ? FromBoxToLine(b, a) : a.IsBox ? -FromBoxToLine(a, b) : FromLineToLine(b, a);
        var distance = way.Length();
        normal = distance * distance > Tiny ? way / distance : Vector3.Zero;
        return distance - a.Radius - b.Radius;
    }

    private static Vector3 FromLineToLine(in Shape from, in Shape to)
    {
        var offset = to.Center - from.Center;
        var (u, v) = (from.Half, to.Half);
        var square = Vector3.Cross(u, v);
        var skew = square.LengthSquared();

        // Places on a line run from -1 to 1. Clamping one may move the best choice of the other, hence the third step.
        var onFrom = skew > Tiny ? Math.Clamp(Vector3.Dot(Vector3.Cross(offset, v), square) / skew, -1f, 1f) : 0f;
        var onTo = NearestPlace(v, u * onFrom - offset);
        onFrom = NearestPlace(u, offset + v * onTo);
        return offset + v * onTo - u * onFrom;
    }

    private static float NearestPlace(Vector3 halfLine, Vector3 point) =>
        halfLine.LengthSquared() is > Tiny and var square
            ? Math.Clamp(Vector3.Dot(point, halfLine) / square, -1f, 1f)
            : 0f;

    private static Vector3 FromBoxToLine(in Shape box, in Shape line)
    {
        var point = box.Rotation.Inverted * (line.Center - box.Center);
        if (!line.IsSphere)
        {
            // Along a line the distance to a box has a single valley, so its slope shows which half to search.
            var stride = box.Rotation.Inverted * line.Half;
            for (var i = 0; i < Halvings; i++)
            {
                stride /= 2;
                point += Vector3.Dot(Outside(point, box.Half), stride) > 0f ? -stride : stride;
            }
        }

        return box.Rotation * Outside(point, box.Half);
    }

    private static Vector3 Outside(Vector3 point, Vector3 halfSize) => point - Vector3.Clamp(point, -halfSize, halfSize);

    private static float BetweenBoxes(in Shape a, in Shape b, out Vector3 normal)
    {
        ReadOnlySpan<Vector3> edges =
        [
            a.Rotation * Vector3.Right, a.Rotation * Vector3.Up, a.Rotation * Vector3.Forward,
            b.Rotation * Vector3.Right, b.Rotation * Vector3.Up, b.Rotation * Vector3.Forward,
        ];

        // If any plane parts two boxes, one that runs along two of their edges does.
        var widest = float.NegativeInfinity;
        normal = Vector3.Zero;
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var axis = Vector3.Cross(edges[i], edges[j]).Normalized;
                var apart = Vector3.Dot(a.Center - b.Center, axis);
                var gap = MathF.Abs(apart) - ReachAlong(a, axis) - ReachAlong(b, axis);
                if (axis != Vector3.Zero && gap > widest)
                    (widest, normal) = (gap, apart < 0f ? -axis : axis);
            }
        }

        return widest;
    }

    private static float ReachAlong(in Shape box, Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(box.Rotation.Inverted * axis), box.Half);
}
