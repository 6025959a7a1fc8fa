namespace Skycoil.Engine.Particles;

/// <summary>A particle ran into a collider.</summary>
public readonly record struct ParticleCollision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Velocity)
{
    /// <summary>The object of the collider's body, or else the collider's own.</summary>
    public SceneObject Other { get; } = Collider.Body?.SceneObject ?? Collider.SceneObject;
}
