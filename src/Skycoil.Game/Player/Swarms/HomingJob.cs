/*
 * Steers particles toward enemies, using a snapshot of ids and positions instead of scene objects.
 * Execute keeps a particle's target while its id is in the snapshot; otherwise ChooseTarget ranks
 * the enemies in view and Draw picks among the best three. Batches may run on several threads, so
 * the shared collections are only read here.
 */
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Player.Swarms;

/// <summary>Turns each particle toward its target, which it picks by its own seed and keeps in its mark.</summary>
public readonly record struct HomingJob(
    float HomingStrength, Dictionary<int, int> EnemyIdToIndexs, List<PositionData> EnemyPositions, float DeltaTime)
    : IParticleJob
{
    private const int Choices = 3;

    public void Execute(Span<Particle> batch)
    {
        foreach (ref var particle in batch)
        {
            var up = particle.Rotation * Vector3.Up;
            if (!EnemyIdToIndexs.ContainsKey(particle.Mark))
                particle.Mark = ChooseTarget(particle, up);
            if (!EnemyIdToIndexs.TryGetValue(particle.Mark, out var index))
                continue;

            var way = EnemyPositions[index].position - particle.Position;
            var error = Utility.SignedAngleInRadians(up, way, particle.Rotation * Vector3.Back);
            // The turn is a share of the remaining angle, so it eases off as the particle lines
            // up: 0.02 s, curve 1, strength 5 and an error of 1 radian turn it by 0.1.
            var radians = DeltaTime * particle.CurveData.W * error * HomingStrength;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Back, radians);
            particle.Rotation = Quaternion.Normalize(particle.Rotation * turn);
        }
    }

    private static int Draw(uint seed, int count)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        // Scales the mixed 32-bit seed to 0 through count - 1: half the range with a count of 3
        // gives 1.5, cut to 1.
        return (int)((ulong)count * seed >> 32);
    }

    /// <summary>An enemy's id; 0 when none is in view ahead.</summary>
    private int ChooseTarget(in Particle particle, Vector3 up)
    {
        // The spare place at the end takes each newcomer, which then rises to its rank.
        Span<PositionData> best = stackalloc PositionData[Choices + 1];
        var count = 0;
        foreach (var enemy in EnemyPositions)
        {
            var score = Utility.GetAngleScore(up, enemy.position - particle.Position, out var distance);
            if (!enemy.inView || score < 0)
                continue;

            best[count] = enemy with { score = score, distance = distance };
            for (var i = count; i > 0 && best[i].CompareTo(best[i - 1]) < 0; i--)
                (best[i], best[i - 1]) = (best[i - 1], best[i]);
            // Stopping at 3 leaves the lowest rank in the spare place, where the next newcomer
            // overwrites it.
            count = Math.Min(count + 1, Choices);
        }
        return count == 0 ? 0 : best[Draw(particle.Seed, count)].instanceId;
    }
}
