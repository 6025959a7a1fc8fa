using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip. A capsule that is shorter than it is thick is a ball.</summary>
    public float Length { get; set; } = 2f;

    /// <summary>The local axis that it lies along: right, up or forward.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    internal override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            var along = scale * Vector3.Abs(Axis);
            var across = scale - along;
            var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
            var halfLine = MathF.Max(Length * along.Length() / 2 - radius, 0f);
            return Shape.Capsule(WorldCenter, Transform.Rotation * Axis * halfLine, radius);
        }
    }
}
