/*
 * Hides the model and plays the particles at death; disabling the component shows the model again
 * for its next use.
 */
namespace Skycoil.Game.Battle.Enemies.Deaths;

/// <summary>Replaces the model by a burst.</summary>
public sealed class MinionDeathEffectPlayParticle : Component, IMinionDeathEffect
{
    public required SceneObject Model;
    public ParticleSystem? Particle;

    public void DoDeathEffect()
    {
        Model.Active = false;
        Particle?.Play();
    }

    protected override void OnDisabled() => Model.Active = true;
}
