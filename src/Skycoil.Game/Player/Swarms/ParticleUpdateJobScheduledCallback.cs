namespace Skycoil.Game.Player.Swarms;

/// <summary>Passes on the moment at which the particle system on its object takes jobs.</summary>
public sealed class ParticleUpdateJobScheduledCallback : Component
{
    public IParticleUpdateJobScheduler? ParticleUpdateJobScheduler { get; set; }

    protected override void OnCreated() =>
        SceneObject.Require<ParticleSystem>().Steering += () => ParticleUpdateJobScheduler?.ScheduleJob();
}
