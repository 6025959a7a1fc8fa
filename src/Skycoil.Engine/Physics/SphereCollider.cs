using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics;

/// <summary>A ball. Under an uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return Shape.Sphere(WorldCenter, Radius * float.MaxNative(scale.X, float.MaxNative(scale.Y, scale.Z)));
        }
    }
}
