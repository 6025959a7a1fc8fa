namespace Skycoil.Game.Kit.Pooling;

/// <summary>A component on the root of a pooled copy that wants to hear of its spawns and despawns.</summary>
public interface ISpawnObject : IComponent
{
    /// <summary>The copy has its pose, and its enable steps have run.</summary>
    void OnSpawned(ObjectPool pool);

    /// <summary>The copy is already inactive.</summary>
    void OnDespawned(ObjectPool pool);
}
