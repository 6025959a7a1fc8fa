/*
 * Puts a model's spawner into the minion on the parent object, and later gives the minion its old
 * spawner and wreck delay back. A non-null Minion marks a loan in progress.
 */
using Skycoil.Game.Battle.Enemies;

namespace Skycoil.Game.Battle.Drops;

/// <summary>A model's loan of its minion's weapon drop. While it lasts, the minion leaves no wreck.</summary>
internal struct DropTakeover
{
    private WeaponDropSpawnerBase? _oldSpawner;
    private float _destroyAfterOnDeath;

    public Minion? Minion { get; private set; }

    /// <summary>
    /// Must not run twice without End in between, or it would save its own spawner as the old one.
    /// </summary>
    public void Begin(WeaponDropSpawnerBase spawner)
    {
        Minion = spawner.Transform.Parent?.SceneObject.Get<Minion>();
        if (Minion is null)
            return;

        (_oldSpawner, _destroyAfterOnDeath) = (Minion.WeaponDropSpawner, Minion.DestroyAfterOnDeath);
        (Minion.WeaponDropSpawner, Minion.DestroyAfterOnDeath) = (spawner, 0f);
    }

    public void End()
    {
        if (Minion is null)
            return;

        (Minion.WeaponDropSpawner, Minion.DestroyAfterOnDeath) = (_oldSpawner, _destroyAfterOnDeath);
        Minion = null;
    }
}
