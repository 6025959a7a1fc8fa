/*
 * Drops one pooled copy of its template at its own position.
 */
namespace Skycoil.Game.Battle.Drops;

public sealed class HealthDropSpawner : HealthDropSpawnerBase
{
    public required Template HealthDropTemplate;

    public override void Spawn() => Drop(HealthDropTemplate);
}
