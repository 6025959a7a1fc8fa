using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Drops;

/// <summary>
/// Sits on the root of an enemy's model. For as long as the model is out of its pool it takes the place of the shell's
/// own weapon drop, and the minion leaves no wreck.
/// </summary>
public abstract class ModelDropSpawner : WeaponDropSpawnerBase, ISpawnObject
{
    private WeaponDropSpawnerBase? _oldSpawner;
    private float _destroyAfterOnDeath;

    protected Minion? Minion { get; private set; }

    public virtual void OnSpawned(ObjectPool pool)
    {
        Minion = Transform.Parent?.SceneObject.Get<Minion>();
        if (Minion is null)
            return;

        (_oldSpawner, _destroyAfterOnDeath) = (Minion.WeaponDropSpawner, Minion.DestroyAfterOnDeath);
        (Minion.WeaponDropSpawner, Minion.DestroyAfterOnDeath) = (this, 0f);
    }

    public virtual void OnDespawned(ObjectPool pool)
    {
        if (Minion is null)
            return;

        (Minion.WeaponDropSpawner, Minion.DestroyAfterOnDeath) = (_oldSpawner, _destroyAfterOnDeath);
        Minion = null;
    }
}
