namespace Skycoil.Game.Battle.Drops;

/// <summary>What an enemy drops when its wave has marked it to drop health.</summary>
public abstract class HealthDropSpawnerBase : DropSpawner
{
    public abstract void Spawn();
}
