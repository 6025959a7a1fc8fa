namespace Skycoil.Engine.Physics;

/// <summary>What a ray or a swept sphere met.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Out of the collider; against the cast for one that was overlapped at the start.</param>
/// <param name="Distance">How far the cast had come; 0 for a collider that was overlapped at the start.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
