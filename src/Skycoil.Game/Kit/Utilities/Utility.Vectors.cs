namespace Skycoil.Game.Kit.Utilities;

public static partial class Utility
{
    public const float DeadZoneEpsilon = 0.1f;

    /// <summary>Two vectors whose lengths multiply to less than this have no angle between them.</summary>
    private const float SmallestLengthProduct = 1e-15f;

    public static void DeadZone(ref float value)
    {
        if (MathF.Abs(value) < DeadZoneEpsilon)
            value = 0f;
    }

    /// <summary>The cosine of the angle between two vectors; 0 when either has no direction.</summary>
    public static float DotNormalized(Vector3 from, Vector3 to) => Cosine(from, to) ?? 0f;

    public static float AngleInRadians(Vector3 from, Vector3 to) => MathF.Acos(Cosine(from, to) ?? 1f);

    public static float SignedAngleInRadians(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -AngleInRadians(from, to) : AngleInRadians(from, to);

    /// <summary>
    /// X and y run from 0 to 1 across the view; z is the distance ahead of a camera that looks along -z.
    /// </summary>
    public static Vector3 WorldToViewportPoint(
        in Matrix4x4 worldToCameraMatrix, in Matrix4x4 projectionMatrix, Vector3 position)
    {
        var view = Vector4.Transform(position, worldToCameraMatrix);
        var clip = Vector4.Transform(view, projectionMatrix);
        return new(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, -view.Z);
    }

    /// <summary>Undoes <see cref="WorldToViewportPoint"/>, given the inverse of view and projection together.</summary>
    public static Vector3 ViewportToWorldPoint(
        in Matrix4x4 pVInverse, in Matrix4x4 projectionMatrix, Vector3 viewportPos)
    {
        var depth = Vector4.Transform(new Vector3(0, 0, -viewportPos.Z), projectionMatrix);
        var clip = new Vector3(2 * viewportPos.X - 1, 2 * viewportPos.Y - 1, depth.Z / depth.W);
        var world = Vector4.Transform(clip, pVInverse);
        return world.AsVector3() / world.W;
    }

    private static float? Cosine(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < SmallestLengthProduct ? null : Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f);
    }
}
