/*
 * Holds one balance per currency and hands out its amount and its change signal. Once the backend
 * manager is alive, the wallet subscribes to it. From then on UpdateWallet reads all balances anew
 * after a full fetch, and UpdateCurrency sets one balance after a single change. The Add methods
 * only send a request, and the new amount comes back through those same events. The lifetime
 * totals of coins and gems are kept apart from the balances, in Settings, and grow only in
 * UpdateCurrency.
 */
namespace Skycoil.Game.Services.Balances;

/// <summary>Mirrors the backend's balances. Screens and rules read them here, and hear here when they change.</summary>
public sealed class Wallet : Component
{
    public const string AccumulatedCoinAmountKey = "VUJ_ACCUMULATED_COIN_AMOUNT";
    public const string AccumulatedGemAmountKey = "VUJ_ACCUMULATED_GEM_AMOUNT";

    /// <summary>
    /// BalanceOf finds an entry by its distance from Coin, so this order must match the enum's.
    /// Enum.GetValues sorts by value, which fits as long as Coin is the lowest currency and the
    /// values up to FreeChestKey have no gaps.
    /// </summary>
    private readonly Balance[] _balances =
        [.. Enum.GetValues<eCurrency>().Where(type => type != eCurrency.Invalid).Select(type => new Balance(type))];

    /// <summary>
    /// Null before a wallet is created and after the current one is destroyed.
    /// </summary>
    public static Wallet? Instance { get; private set; }

    /// <summary>The <see cref="Instance"/>, for code that makes no sense without a wallet.</summary>
    public static Wallet Required => Instance ?? throw new InvalidOperationException("There is no wallet.");

    /// <summary>All coins ever gained.</summary>
    public static int AccumulatedCoinAmount
    {
        get => Settings.GetInt(AccumulatedCoinAmountKey);
        set => Settings.SetInt(AccumulatedCoinAmountKey, value);
    }

    /// <summary>All gems ever gained.</summary>
    public static int AccumulatedGemAmount
    {
        get => Settings.GetInt(AccumulatedGemAmountKey);
        set => Settings.SetInt(AccumulatedGemAmountKey, value);
    }

    public int CoinAmount => AmountOf(eCurrency.Coin);
    public int GemAmount => AmountOf(eCurrency.Gem);
    public int EnergyAmount => AmountOf(eCurrency.Energy);
    public int TicketAmount => AmountOf(eCurrency.Ticket);
    public int StarAmount => AmountOf(eCurrency.Star);
    public int GemChestKeyAmount => AmountOf(eCurrency.GemChestKey);
    public int UltimateChestKeyAmount => AmountOf(eCurrency.UltimateChestKey);
    public int FreeChestKeyAmount => AmountOf(eCurrency.FreeChestKey);

    /// <summary>
    /// Each of these returns the balance's one lasting signal, so a listener can remove itself
    /// through the same property it was added by.
    /// </summary>
    public Signal<int> CoinAmountChanged => AmountChanged(eCurrency.Coin);
    public Signal<int> GemAmountChanged => AmountChanged(eCurrency.Gem);
    public Signal<int> EnergyAmountChanged => AmountChanged(eCurrency.Energy);
    public Signal<int> TicketAmountChanged => AmountChanged(eCurrency.Ticket);
    public Signal<int> StarAmountChanged => AmountChanged(eCurrency.Star);
    public Signal<int> GemChestKeyAmountChanged => AmountChanged(eCurrency.GemChestKey);
    public Signal<int> UltimateChestKeyAmountChanged => AmountChanged(eCurrency.UltimateChestKey);
    public Signal<int> FreeChestKeyAmountChanged => AmountChanged(eCurrency.FreeChestKey);

    public int AmountOf(eCurrency type) => BalanceOf(type).Amount;

    /// <summary>Raised with the balance whenever the backend reports it, also when it is the same as before.</summary>
    public Signal<int> AmountChanged(eCurrency type) => BalanceOf(type).Changed;

    /// <summary>
    /// An exact match is enough: 50 coins cover a price of 50. Nothing is reserved, so the answer
    /// holds only until the next change.
    /// </summary>
    public bool HasEnoughCurrency(CurrencyRecord record)
    {
        var amount = AmountOf(record.type);
        Log.Info($"Check {record.type}Amount={amount} amount={record.amount}");
        return amount >= record.amount;
    }

    /// <summary>
    /// Raises every balance's signal, even where the amount is unchanged, and leaves the lifetime
    /// totals alone because no gain is known here.
    /// </summary>
    public void UpdateWallet()
    {
        foreach (var balance in _balances)
            balance.Set(PlayFabManager.Required.GetCurrency(balance.Type));
    }

    /// <param name="record">The currency and its new balance.</param>
    /// <param name="balanceChange">Signed.</param>
    public void UpdateCurrency(CurrencyRecord record, int balanceChange)
    {
        // The balance is replaced, not added to. With a lifetime total of 100 coins, a record of
        // 70 and a change of 20 give a balance of 70 and a total of 120. A change of -30 would set
        // the balance and leave the total. Listeners run inside Set, so they still see the old
        // total.
        BalanceOf(record.type).Set(record.amount);
        if (balanceChange <= 0)
            return;

        if (record.type == eCurrency.Coin)
            AccumulatedCoinAmount = Saturating.Add(AccumulatedCoinAmount, balanceChange);
        else if (record.type == eCurrency.Gem)
            AccumulatedGemAmount = Saturating.Add(AccumulatedGemAmount, balanceChange);
    }

    public void AddCoin(int amount) => PlayFabManager.Required.AddCurrency(eCurrency.Coin, amount);

    public void AddGem(int amount) => PlayFabManager.Required.AddCurrency(eCurrency.Gem, amount);

    public void AddEnergy(int amount) => PlayFabManager.Required.AddCurrency(eCurrency.Energy, amount);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => StartRoutine(FollowBackend());

    protected override void OnDestroyed()
    {
        // A newer wallet may have taken the place already, and it must not be unset by the old
        // one's end.
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> FollowBackend()
    {
        // The manager may come to life after this component, and subscribing needs it.
        yield return Wait.Until(() => PlayFabManager.instance.IsAlive);
        PlayFabManager.Required.EVENT_GetUserWalletSuccess.Add(UpdateWallet);
        PlayFabManager.Required.EVENT_ModifyUserVirtualCurrencySuccess.Add(UpdateCurrency);
        // Catches up with whatever the backend reported before the handlers were added.
        UpdateWallet();
    }

    /// <summary>
    /// Coin gives index 0, the next currency 1, and so on.
    /// </summary>
    private Balance BalanceOf(eCurrency type) => type is >= eCurrency.Coin and <= eCurrency.FreeChestKey
        ? _balances[type - eCurrency.Coin]
        // Outside the eight currencies is refused, so that a wallet component left at Invalid fails loudly.
        : throw new NotImplementedException($"Currency {type} not supported.");

    private sealed class Balance(eCurrency type)
    {
        public eCurrency Type => type;

        public Signal<int> Changed { get; } = new();

        public int Amount { get; private set; }

        public void Set(int amount)
        {
            // Stored before the signal is raised, so that a listener who reads the wallet finds
            // the new amount.
            Amount = amount;
            Changed.Raise(amount);
        }
    }
}
