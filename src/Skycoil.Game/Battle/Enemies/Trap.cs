using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>Travels and shoots like a minion, but is harmless to touch, and no wave waits for it.</summary>
public sealed class Trap : PatternEnemy
{
    public override bool CanDamagePlayer() => false;

    public override void OnDespawned(ObjectPool pool)
    {
        if (EnemyModel.IsAlive)
            Pool?.Despawn(EnemyModel);
        base.OnDespawned(pool);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetOff();
    }
}
