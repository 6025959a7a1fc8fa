/*
 * Steers a batch of particles in place: each turns about its own back axis, then takes its
 * velocity from the new rotation, so a spin bends the path.
 */
namespace Skycoil.Game.Player.Swarms;

/// <summary>Spins each particle and sets its velocity. Speeds are world units per second.</summary>
public readonly record struct UpdateParticlesJob(
    float Speed, float LateralSpeed, float RotateSpeedInRadians, float DeltaTime) : IParticleJob
{
    public void Execute(Span<Particle> batch)
    {
        foreach (ref var particle in batch)
        {
            var (curves, proportion) = (particle.CurveData, particle.CustomData.X);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Back, curves.Z * RotateSpeedInRadians * DeltaTime);
            // Normalising keeps rounding errors from building up over many small turns.
            particle.Rotation = Quaternion.Normalize(particle.Rotation * turn);
            particle.Velocity =
                particle.Rotation * new Vector3(proportion * curves.Y * LateralSpeed, curves.X * Speed, 0f);
        }
    }
}
