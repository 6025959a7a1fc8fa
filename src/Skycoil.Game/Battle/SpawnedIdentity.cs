namespace Skycoil.Game.Battle;

/// <summary>Numbers every enemy, enemy attack and pickup each time it is enabled.</summary>
public static class SpawnedIdentity
{
    public static int NextSpawnedId { get; private set; } = 1;

    public static void SetSpawnId(ISpawnedIdentity spawned) => spawned.SpawnedId = NextSpawnedId++;
}
