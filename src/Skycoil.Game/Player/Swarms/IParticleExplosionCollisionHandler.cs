/*
 * Receives, by way of ParticleExplosionCollisionCallback, the objects that explosion particles
 * hit.
 */
namespace Skycoil.Game.Player.Swarms;

public interface IParticleExplosionCollisionHandler
{
    void ParticleExplosionCollidedWith(SceneObject other);
}
