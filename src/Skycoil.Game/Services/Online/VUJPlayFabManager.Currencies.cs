/*
 * Keeps the player's currency balances in memory, in step with the backend's. An inventory load
 * fills the wallet through LoadBalances. Additions and subtractions go through Book, and the
 * wallet changes only when the reply reaches OnModifyUserVirtualCurrencyResult and its figures
 * agree.
 */
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Game.Services.Online;

public partial class VUJPlayFabManager
{
    private readonly Dictionary<eCurrency, CurrencyRecord> m_Wallet = [];

    public override int GetCurrency(eCurrency type) => m_Wallet.GetValueOrDefault(type).amount;

    public override Task<bool> AddCurrencyAsync(eCurrency type, int amount) => Book(Service.AddCurrency, type, amount);

    public override Task<bool> SubtractCurrencyAsync(eCurrency type, int amount) =>
        Book(Service.SubtractCurrency, type, amount);

    private static bool IsCurrency(string code) => Enum.IsDefined(typeof(eCurrency_Server), code);

    /// <summary>
    /// The cast carries over the number, not the name, so a currency needs the same numeric value
    /// in eCurrency and eCurrency_Server.
    /// </summary>
    private static eCurrency CurrencyOf(string code) => IsCurrency(code)
        ? (eCurrency)Enum.Parse<eCurrency_Server>(code)
        : throw new InvalidOperationException($"Virtual Currency[{code}] not found in data structure.");

    /// <summary>
    /// An amount of 0 counts as done at once: nothing is sent and no event is raised.
    /// </summary>
    private async Task<bool> Book(Action<string, int, Handlers<BalanceReply>> call, eCurrency type, int amount) =>
        amount == 0 || await ReplyWait.For<BalanceReply>(
            answer => call($"{(eCurrency_Server)type}", amount, answer),
            OnModifyUserVirtualCurrencyResult,
            EVENT_ModifyUserVirtualCurrencyError);

    private void LoadBalances(IReadOnlyDictionary<string, int> balances)
    {
        foreach (var (code, amount) in balances.Where(balance => IsCurrency(balance.Key)))
            m_Wallet[CurrencyOf(code)] = new(CurrencyOf(code), amount);
    }

    private void OnModifyUserVirtualCurrencyResult(BalanceReply reply)
    {
        var type = CurrencyOf(reply.Code);
        // With 100 held, a reply with a Change of -30 must bring a Balance of 70. A currency that
        // the wallet has no entry for is refused too, not counted from 0.
        if (!m_Wallet.TryGetValue(type, out var before) || before.amount + reply.Change != reply.Balance)
            throw new InvalidOperationException("Balancing mismatch.");

        m_Wallet[type] = new(type, reply.Balance);
        EVENT_ModifyUserVirtualCurrencySuccess.Raise(m_Wallet[type], reply.Change);
    }
}
