namespace Skycoil.Engine.Maths;

/// <summary>The world's directions and the vector formulas that the base library lacks. Angles are degrees.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);

        /// <summary>Into the screen.</summary>
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Toward the viewer.</summary>
        public static Vector3 Back => new(0, 0, -1);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized =>
            vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 MoveTowards(Vector3 target, float maxDistance) =>
            Vector3.Distance(vector, target) is var distance && distance <= maxDistance || distance == 0
                ? target
                : vector + (target - vector) / distance * maxDistance;

        /// <summary>From 0 to 180; 0 when either vector has no direction.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < 1e-15f
                ? 0f
                : MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1f, 1f)) * Scalar.RadiansToDegrees;
        }

        /// <summary>The angle, negative when the turn goes against the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(Vector3.Cross(vector, other), axis) >= 0 ? vector.AngleTo(other) : -vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector2 Normalized =>
            vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
