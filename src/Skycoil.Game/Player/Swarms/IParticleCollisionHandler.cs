/*
 * Receives, by way of ParticleCollisionCallback, the objects that a particle system hits.
 */
namespace Skycoil.Game.Player.Swarms;

public interface IParticleCollisionHandler
{
    void ParticleCollidedWith(SceneObject other);
}
