/*
 * Sweeps each particle as a sphere along the way it has just moved and gathers its hits on the
 * surveyed colliders. The dead are then dropped before listeners are told, once per object. The
 * hits are static and each system's pass clears them, so GetCollisions answers for the latest
 * pass.
 */
using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Particles;

public sealed partial class ParticleSystem
{
    private static readonly ColliderMap Obstacles = new();
    private static readonly List<ParticleCollision> Collisions = [];
    private static readonly HashSet<SceneObject> Reported = [];

    /// <summary>Raised once in a frame for each object that particles ran into, if it is still in play.</summary>
    public event Action<SceneObject>? Collided;

    /// <summary>For a listener of <see cref="Collided"/>: fills the list with the object's collisions.</summary>
    public void GetCollisions(SceneObject other, List<ParticleCollision> found)
    {
        found.Clear();
        foreach (var collision in Collisions)
        {
            if (collision.Other == other)
                found.Add(collision);
        }
    }

    private void Collide(float seconds)
    {
        Collisions.Clear();
        Obstacles.Survey(Settings.CollidesWith);
        foreach (ref var particle in Particles)
            Collide(ref particle, seconds);
        DropTheDead();

        Reported.Clear();
        foreach (var collision in Collisions)
        {
            // An earlier listener may have taken a collider out of play, so each is asked again
            // here.
            if (collision.Collider.InPlay && Reported.Add(collision.Other))
                Collided?.Invoke(collision.Other);
        }
    }

    private void Collide(ref Particle particle, float seconds)
    {
        var shift = particle.Velocity * seconds;
        var arrived = Shape.Sphere(particle.Position, Settings.CollisionRadius * SizeOf(particle));
        // The particle has already moved, so the sweep begins one shift back: at x = 10 with
        // velocity 6 over 0.5 s, it runs from 7 to 10.
        var start = arrived.Moved(-shift);
        var (firstTime, firstIndex) = (float.PositiveInfinity, -1);
        foreach (var index in Obstacles.Near(arrived.Footprint(shift)))
        {
            if (!Sweeps.FirstTouch(start, shift, 1f, Obstacles.Entries[index].Shape, out var time))
                continue;

            // On a first sweep the age is at most the frame's seconds, so a particle born inside a
            // collider still counts as entering it; an older one touching at time 0 was already
            // inside.
            var wasInside = time == 0f && particle.Age > seconds;
            if (!Settings.DiesOnCollision && !wasInside)
                Note(particle, index, time);
            else if (Settings.DiesOnCollision && time < firstTime)
                (firstTime, firstIndex) = (time, index);
        }

        if (firstIndex < 0)
            return;

        Note(particle, firstIndex, firstTime);
        // DropTheDead keeps only ages below the lifetime, so this removes it.
        particle.Age = particle.Lifetime;

        void Note(in Particle hitter, int index, float time)
        {
            var obstacle = Obstacles.Entries[index];
            var (point, normal) = Sweeps.Impact(start, shift, time, obstacle.Shape);
            Collisions.Add(new(obstacle.Collider, point, normal, hitter.Velocity));
        }
    }
}
