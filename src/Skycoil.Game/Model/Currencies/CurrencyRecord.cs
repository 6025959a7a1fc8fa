namespace Skycoil.Game.Model.Currencies;

/// <summary>A price, a payout or a balance. The default value stands for no currency at all.</summary>
public record struct CurrencyRecord(eCurrency type, int amount)
{
    public override readonly string ToString() => $"[Currency-{type:F}={amount}]";
}
