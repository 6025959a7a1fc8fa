using System.Text.RegularExpressions;

namespace Skycoil.Game.Kit.Pooling;

/// <summary>Finds pools by id. A pool's id is its object's name, numbered when another pool has taken that.</summary>
public static partial class PoolManager
{
    private const string DefaultPoolId = "ObjectPool";

    private static readonly Dictionary<string, ObjectPool> poolDict = [];

    [GeneratedRegex(@"^(.*)\ \(([0-9]+)\)$", RegexOptions.Singleline)]
    private static partial Regex m_Regex { get; }

    /// <summary>A pool that has to be created joins the active scene. An empty id means the default pool.</summary>
    public static ObjectPool GetOrCreatePool(string? poolId = null)
    {
        poolId = string.IsNullOrEmpty(poolId) ? DefaultPoolId : poolId;
        return poolDict.GetValueOrDefault(poolId) ?? SceneObject.Create(poolId).Add<ObjectPool>();
    }

    public static IReadOnlyCollection<ObjectPool> GetObjectPools() => poolDict.Values;

    internal static void Register(ObjectPool pool)
    {
        if (poolDict.GetValueOrDefault(pool.SceneObject.Name) == pool)
            return;

        pool.PoolId = LocateUniqueId(pool.SceneObject.Name);
        poolDict.Add(pool.PoolId, pool);
    }

    internal static void Unregister(ObjectPool pool) => poolDict.Remove(pool.PoolId);

    private static string LocateUniqueId(string id)
    {
        while (poolDict.ContainsKey(id))
        {
            if (m_Regex.Match(id) is not { Success: true, Groups: var groups })
                id += " (0)";
            else if (int.TryParse(groups[2].ValueSpan, out var number))
                id = $"{groups[1].Value} ({number + 1L})";
            else
                throw new InvalidOperationException("Regex logic error");
        }

        return id;
    }
}
