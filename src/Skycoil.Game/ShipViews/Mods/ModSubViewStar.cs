/*
 * Compares the mod's star count with the one last drawn, and only on a difference returns the old
 * stars to the pool and spawns new ones, one per slot from the first.
 */
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Puts a pooled star into as many slots as the mod has stars.</summary>
public sealed class ModSubViewStar : ModSubView
{
    private const int StarlessModMode = 1;

    public Image[] m_StarSlot = [];
    public required Template m_StarTemplate;
    public string m_PoolName = "";

    private readonly List<SceneObject> m_Tokens = [];
    private ObjectPool? m_Pool;
    private int m_LastSpawned;

    private ObjectPool Pool => m_Pool.IsAlive ? m_Pool : m_Pool = PoolManager.GetOrCreatePool(m_PoolName);

    protected override void InternalUpdateView()
    {
        if (Parameter.Instance.Data.ModMode == StarlessModMode)
            SceneObject.Active = false;

        var stars = data.GetStar();
        if (stars > m_StarSlot.Length)
            Log.Error($"Star {stars} > Slot amount {m_StarSlot.Length}.");
        // The count starts at 0, matching the empty slots, so a first mod without stars needs no
        // work.
        if (stars == m_LastSpawned)
            return;

        m_Tokens.ForEach(Pool.Despawn);
        m_Tokens.Clear();
        // Take stops at the last slot: 6 stars on 5 slots fill 5.
        foreach (var slot in m_StarSlot.Take(stars))
        {
            if (Pool.Spawn(m_StarTemplate, slot.Transform) is { } token)
                m_Tokens.Add(token);
        }

        m_LastSpawned = stars;
    }
}
