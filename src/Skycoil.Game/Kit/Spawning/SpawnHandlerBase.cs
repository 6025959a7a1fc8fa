namespace Skycoil.Game.Kit.Spawning;

/// <summary>Says when the spawner on its object spawns.</summary>
public abstract class SpawnHandlerBase : Component
{
    public Spawner m_Spawner
    {
        get => field ??= SceneObject.Require<Spawner>();
        set;
    }

    /// <summary>Spawns without first asking whether anything may.</summary>
    protected SceneObject? InternalSpawnToken() => m_Spawner.TrySpawn();
}
