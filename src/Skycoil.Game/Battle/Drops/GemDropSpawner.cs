/*
 * Spawns one pickup of value 1 per gem, so an amount of 5 asks the pool for five copies, and zero
 * for none.
 */
using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Battle.Drops;

/// <summary>Drops its amount as single gems.</summary>
public sealed class GemDropSpawner : CurrencyDropSpawner
{
    public required Template GemDropTemplate;

    protected override void PayInto(Stash stash) => stash.AddGems(Amount);

    protected override void Scatter()
    {
        for (var i = 0; i < Amount; i++)
            Drop(GemDropTemplate, amount: 1, size: 1f);
    }
}
