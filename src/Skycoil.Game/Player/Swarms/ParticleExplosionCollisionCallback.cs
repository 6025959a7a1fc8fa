namespace Skycoil.Game.Player.Swarms;

/// <summary>Passes on the collisions of a particle system that stands for explosions.</summary>
public sealed class ParticleExplosionCollisionCallback : Component
{
    public IParticleExplosionCollisionHandler? ParticleExplosionCollisionHandler { get; set; }

    protected override void OnCreated() => SceneObject.Require<ParticleSystem>().Collided +=
        other => ParticleExplosionCollisionHandler?.ParticleExplosionCollidedWith(other);
}
