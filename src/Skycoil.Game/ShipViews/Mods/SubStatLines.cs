/*
 * Spawns a line from the pool for each sub-stat with a level other than 0, and remembers it until
 * Clear returns it. Add may be called for several mods in a row, and their lines pile up under the
 * same parent.
 */
using Skycoil.Game.Kit.Extensions;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Pooled lines under one parent, one for each active sub-stat of the mods that are added.</summary>
internal sealed class SubStatLines(string poolName, Template template, Transform parent)
{
    private static readonly Dictionary<SceneObject, ModSubStatView> s_TokenDict = [];

    private readonly ObjectPool _pool = PoolManager.GetOrCreatePool(poolName);
    /// <summary>
    /// Holds just the lines spawned here, so Clear leaves alone those that another list took from
    /// the same pool.
    /// </summary>
    private readonly HashSet<SceneObject> _lines = [];

    public void Add(ModData mod)
    {
        for (var index = 0; index < mod.SubStatCount; index++)
        {
            if (mod.GetSubStatLevel(index) != 0)
                Add(mod.GetSubStat(index), mod.GetSubStatValue(index));
        }
    }

    public void Clear()
    {
        // Lines that were destroyed in the meantime are skipped, then forgotten with the rest.
        foreach (var line in _lines.Where(line => line.IsAlive))
            _pool.Despawn(line);
        _lines.Clear();
    }

    private void Add(ModSubStatType stat, float value)
    {
        var copy = _pool.Spawn(template, parent);
        if (copy.GetComponentCache(s_TokenDict) is { } line)
        {
            _lines.Add(line.SceneObject);
            line.Init(stat, value);
            return;
        }

        if (copy is not null)
            Log.Error($"Fail to locate {nameof(ModSubStatView)} component on token.");
        Log.Error($"Fail to display{typeof(ModSubStatView)} - {stat}{value:F1}");
    }
}
