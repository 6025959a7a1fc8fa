using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Player.Weapons;

/// <summary>Finds the pool of a gun's attacks, whose copies must come out inactive.</summary>
internal static class PlayerPool
{
    public static ObjectPool Keep(ref ObjectPool? pool, string poolName) =>
        pool.IsAlive ? pool : pool = PoolManager.GetOrCreatePool(poolName == "" ? BattlePools.InGameId : poolName);
}
