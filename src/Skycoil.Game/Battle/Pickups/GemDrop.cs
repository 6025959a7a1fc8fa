/*
 * Pays its Amount into the stash as gems, or nothing when no stash is alive.
 */
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Pickups;

public sealed class GemDrop : CurrencyDrop
{
    public override void Collect(IPlayer player)
    {
        base.Collect(player);
        if (Stash.Instance.IsAlive)
            Stash.Instance.AddGems(Amount);
    }
}
