using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Kit.Despawning;

/// <summary>Gives its copy back to the pool a fixed time after each spawn.</summary>
public class DespawnTimer : Component, ISpawnObject
{
    /// <summary>Seconds of game time.</summary>
    public float m_AutoDespawnPeriod = 3f;

    private double m_EndTime = -1;
    private bool m_WasEnd;
    private ObjectPool? pool;

    public virtual void OnSpawned(ObjectPool pool)
    {
        this.pool = pool;
        m_WasEnd = false;
        m_EndTime = Time.SinceSceneLoad + m_AutoDespawnPeriod;
    }

    public virtual void OnDespawned(ObjectPool pool) { }

    protected override void OnLateFrame()
    {
        if (m_WasEnd || m_EndTime <= 0 || Time.SinceSceneLoad <= m_EndTime)
            return;

        m_WasEnd = true;
        InternalDespawn();
    }

    protected void InternalDespawn() => pool?.Despawn(SceneObject);
}
