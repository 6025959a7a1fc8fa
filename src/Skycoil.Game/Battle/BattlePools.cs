using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle;

/// <summary>The two pools of a battle. Both hand out inactive copies: set a copy's fields, then activate it.</summary>
public static class BattlePools
{
    public const string InGameId = "InGameObjectPool";
    public const string HitEffectsId = "HitEffectPool";

    /// <summary>Enemies, attacks and pickups.</summary>
    public static ObjectPool InGame => PoolManager.GetOrCreatePool(InGameId);

    public static ObjectPool HitEffects => PoolManager.GetOrCreatePool(HitEffectsId);
}
