using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Battle.Drops;

/// <summary>Splits its amount over eight coins at most, with the large shares in the large coins.</summary>
public sealed class CoinDropSpawner : CurrencyDropSpawner
{
    /// <summary>The weights add up to 1 and each share is rounded up, so nothing is left over.</summary>
    private static readonly (float Weight, float Size)[] Shares =
    [
        (0.0625f, 0.6f), (0.0625f, 0.6f), (0.0625f, 0.6f), (0.0625f, 0.6f),
        (0.125f, 0.8f), (0.125f, 0.8f),
        (0.25f, 1f), (0.25f, 1f),
    ];

    public required Template CoinDropTemplate;

    protected override void PayInto(Stash stash) => stash.AddCoins(Amount);

    protected override void Scatter()
    {
        var remaining = Amount;
        for (var i = 0; i < Shares.Length && remaining > 0; i++)
        {
            var value = Math.Min((int)MathF.Ceiling(Shares[i].Weight * Amount), remaining);
            remaining -= value;
            Drop(CoinDropTemplate, value, Shares[i].Size);
        }
    }
}
