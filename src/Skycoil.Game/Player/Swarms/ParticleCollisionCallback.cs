namespace Skycoil.Game.Player.Swarms;

/// <summary>Passes on the collisions of the particle system on its object.</summary>
public sealed class ParticleCollisionCallback : Component
{
    public IParticleCollisionHandler? ParticleCollisionHandler { get; set; }

    protected override void OnCreated() =>
        SceneObject.Require<ParticleSystem>().Collided += other => ParticleCollisionHandler?.ParticleCollidedWith(other);
}
