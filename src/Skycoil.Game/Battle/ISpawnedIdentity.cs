namespace Skycoil.Game.Battle;

/// <summary>Tells one life of a pooled object from the next.</summary>
public interface ISpawnedIdentity
{
    int SpawnedId { get; set; }
}
