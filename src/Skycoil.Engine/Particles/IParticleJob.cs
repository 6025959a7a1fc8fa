namespace Skycoil.Engine.Particles;

/// <summary>Work on many particles at once.</summary>
public interface IParticleJob
{
    /// <summary>
    /// May run on a worker thread, beside other batches. It touches no scene object, changes only these particles, and
    /// treats each by itself, so that the outcome doesn't depend on how they were shared out.
    /// </summary>
    void Execute(Span<Particle> batch);
}
