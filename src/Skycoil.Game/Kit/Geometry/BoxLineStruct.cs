/*
 * Stores a centre and the offsets of four front corners, from which the other corners are computed
 * on demand. Rotating changes only those four offsets, and the back corners and absolute positions
 * follow from them. The constructors first build an unturned box, then turn it if an orientation
 * is given.
 */
namespace Skycoil.Game.Kit.Geometry;

/// <summary>
/// A turned box, given by its centre and its front corners. The back corners mirror those in the centre.
/// </summary>
public struct BoxLineStruct
{
    public BoxLineStruct(Vector3 origin, Vector3 halfExtents)
    {
        this.origin = origin;
        // The front is the side of negative Z. Half extents of (1, 2, 3) give (-1, 2, -3) here.
        localFrontTopLeft = halfExtents * new Vector3(-1, 1, -1);
        localFrontTopRight = halfExtents * new Vector3(1, 1, -1);
        localFrontBottomLeft = halfExtents * new Vector3(-1, -1, -1);
        localFrontBottomRight = halfExtents * new Vector3(1, -1, -1);
    }

    public BoxLineStruct(Vector3 origin, Vector3 halfExtents, Quaternion orientation) : this(origin, halfExtents) =>
        Rotate(orientation);

    /// <summary>A beam of the given cross-section between two points.</summary>
    public BoxLineStruct(Vector3 from, Vector3 to, float width, float height) : this(
        (from + to) / 2,
        new Vector3(width, height, Vector3.Distance(from, to)) / 2,
        Quaternion.Facing(to - from, Vector3.Up))
    {
    }

    /// <summary>
    /// Has no setter, so rotation leaves the centre where it is.
    /// </summary>
    public Vector3 origin { get; }

    public Vector3 localFrontTopLeft { get; private set; }
    public Vector3 localFrontTopRight { get; private set; }
    public Vector3 localFrontBottomLeft { get; private set; }
    public Vector3 localFrontBottomRight { get; private set; }
    /// <summary>
    /// Each back corner is the negation of the diagonally opposite front one: a front bottom right
    /// of (1, -2, -3) gives (-1, 2, 3). This holds after any rotation, as turning a negated vector
    /// equals negating the turned one.
    /// </summary>
    public readonly Vector3 localBackTopLeft => -localFrontBottomRight;
    public readonly Vector3 localBackTopRight => -localFrontBottomLeft;
    public readonly Vector3 localBackBottomLeft => -localFrontTopRight;
    public readonly Vector3 localBackBottomRight => -localFrontTopLeft;

    public readonly Vector3 frontTopLeft => origin + localFrontTopLeft;
    public readonly Vector3 frontTopRight => origin + localFrontTopRight;
    public readonly Vector3 frontBottomLeft => origin + localFrontBottomLeft;
    public readonly Vector3 frontBottomRight => origin + localFrontBottomRight;
    public readonly Vector3 backTopLeft => origin + localBackTopLeft;
    public readonly Vector3 backTopRight => origin + localBackTopRight;
    public readonly Vector3 backBottomLeft => origin + localBackBottomLeft;
    public readonly Vector3 backBottomRight => origin + localBackBottomRight;

    /// <summary>
    /// Turns the offset from the pivot, then adds the pivot back, so a point on the pivot stays
    /// put.
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation * (point - pivot);

    /// <summary>Turns the box about its centre.</summary>
    public void Rotate(Quaternion orientation)
    {
        // Turns the current offsets, so repeated calls accumulate instead of setting an absolute
        // orientation. All four must turn together to keep the box's shape.
        localFrontTopLeft = orientation * localFrontTopLeft;
        localFrontTopRight = orientation * localFrontTopRight;
        localFrontBottomLeft = orientation * localFrontBottomLeft;
        localFrontBottomRight = orientation * localFrontBottomRight;
    }
}
