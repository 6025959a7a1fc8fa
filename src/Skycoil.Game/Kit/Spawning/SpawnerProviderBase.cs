using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Kit.Spawning;

/// <summary>Takes copies from a pool and puts them into the scene. A subclass says what, where and whether.</summary>
public abstract class SpawnerProviderBase : Component
{
    /// <summary>Empty for the default pool.</summary>
    public string m_PoolName = "";

    private ObjectPool? m_Pool;

    /// <summary>Raised when the copy has its pose, and before it is given its parent.</summary>
    public event SpawnLocationEvent? Event_SpawnLocation;

    /// <summary>Null once the program is quitting, when a new pool would be left behind.</summary>
    public ObjectPool? pool
    {
        get
        {
            if (!App.IsQuitting)
                return m_Pool.IsAlive ? m_Pool : m_Pool = PoolManager.GetOrCreatePool(m_PoolName);

            Log.Warning($"Try to access {SceneObject.Name} on app quit.");
            return null;
        }
    }

    public abstract void GetPivot(out Vector3 position, out Quaternion rotation, out Transform? parent);

    public abstract Template? GetTemplate();

    public abstract bool AllowToSpawn(Template? template);

    public Vector3 GetPivot()
    {
        GetPivot(out var position, out _, out _);
        return position;
    }

    /// <summary>
    /// The providers are asked before the rules, so a selector advances even when the spawn is refused.
    /// </summary>
    public virtual SceneObject? TrySpawn()
    {
        var template = GetTemplate();
        GetPivot(out var position, out var rotation, out var parent);
        var copy = TrySpawn(template, position, rotation);
        if (copy.IsAlive && parent.IsAlive)
            copy.Transform.SetParent(parent);
        return copy;
    }

    public virtual SceneObject? TrySpawn(Template? template, Vector3 position, Quaternion rotation)
    {
        var copy = AllowToSpawn(template) ? pool?.SpawnDetached(template, position, rotation) : null;
        if (copy.IsAlive)
            Event_SpawnLocation?.Invoke(copy, position, rotation);
        return copy;
    }
}
