using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Drops;

/// <summary>
/// Sits on the root of an enemy's model. For as long as the model is out of its pool it takes the place of the shell's
/// own weapon drop, and the minion leaves no wreck.
/// </summary>
public abstract class ModelDropSpawner : WeaponDropSpawnerBase, ISpawnObject
{
    private DropTakeover _takeover;

    protected Minion? Minion => _takeover.Minion;

    public virtual void OnSpawned(ObjectPool pool) => _takeover.Begin(this);

    public virtual void OnDespawned(ObjectPool pool) => _takeover.End();
}
