/*
 * Works out its box afresh from the object's pose at each read.
 */
using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// A mirrored scale still gives positive halves: size 2 at scale -3 gives 3.
    /// </summary>
    internal override Shape Shape =>
        Shape.Box(WorldCenter, Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);
}
