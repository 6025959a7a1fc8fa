/*
 * Lets its implementer schedule particle work when ParticleUpdateJobScheduledCallback relays the
 * Steering event.
 */
namespace Skycoil.Game.Player.Swarms;

public interface IParticleUpdateJobScheduler
{
    void ScheduleJob();
}
