namespace Skycoil.Game.Model.Changes;

/// <summary>A payment or a payout: a balance that moves from <paramref name="Before"/> by <paramref name="Change"/>.</summary>
/// <remarks>Changes of what the player owns run one at a time, so nothing else moves the balance in between.</remarks>
public sealed record BalanceStep(eCurrency Currency, int Before, int Change) : ChangeStep
{
    public static BalanceStep Paying(CurrencyRecord cost) =>
        new(cost.type, PlayFabManager.Required.GetCurrency(cost.type), -cost.amount);

    public static BalanceStep Receiving(CurrencyRecord payout) =>
        new(payout.type, PlayFabManager.Required.GetCurrency(payout.type), payout.amount);

    public override bool? IsDone(PlayFabManager backend) => backend.GetCurrency(Currency) switch
    {
        _ when Change == 0 || Currency == eCurrency.Invalid => true,
        var balance when balance == Before + Change => true,
        var balance when balance == Before => false,
        _ => null,
    };

    /// <summary>A balance stops at the top, and the backend refuses a payout that would take it past.</summary>
    public override bool CanEverBeDone() => (long)Before + Change <= int.MaxValue;

    public override Task<bool> DoAsync(PlayFabManager backend) => Move(backend, Change);

    public override Task<bool> UndoAsync(PlayFabManager backend) => Move(backend, -Change);

    private Task<bool> Move(PlayFabManager backend, int by) => by > 0
        ? backend.AddCurrencyAsync(Currency, by)
        : backend.SubtractCurrencyAsync(Currency, -by);
}
