/*
 * Stores the amount, then hands it either to the subclass's Scatter, which splits it into pickups
 * through Drop, or to PayInto for the living stash.
 */
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Battle.Drops;

/// <summary>Pays an amount as pickups, or straight into the stash.</summary>
public abstract class CurrencyDropSpawner : DropSpawner
{
    public bool AddToStashDirectly;
    public int Amount;

    public void Spawn(int amount)
    {
        Amount = amount;
        Spawn();
    }

    public void Spawn()
    {
        if (!AddToStashDirectly)
            Scatter();
        else if (Stash.Instance.IsAlive)
            PayInto(Stash.Instance);
    }

    protected abstract void Scatter();

    protected abstract void PayInto(Stash stash);

    protected void Drop(Template template, int amount, float size)
    {
        if (Take(template, Transform)?.Require<CurrencyDrop>() is not { } pickup)
            return;

        pickup.Size = size;
        pickup.Amount = amount;
        // Activated last, so that size and amount are in place when the pickup is enabled.
        pickup.SceneObject.Active = true;
    }
}
