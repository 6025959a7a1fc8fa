using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Shop;

/// <summary>The steps that every purchase for the game's own currencies goes through, in this order.</summary>
public static class Checkout
{
    /// <summary>The title of the plain notice of a reward, which the message popup dresses as the reveal.</summary>
    public const string RewardedTitle = "Rewarded";

    /// <summary>Records the attempt, and answers whether the player can pay. One who can't is shown the way.</summary>
    public static bool Accept(string productId, CurrencyRecord price)
    {
        AnalyticController.RecordEvent_PurchaseAccept(productId, price.type, price.amount);
        return CanPay(price);
    }

    /// <summary>Like <see cref="Accept"/>, for a purchase that is not recorded.</summary>
    public static bool CanPay(CurrencyRecord price)
    {
        if (Wallet.Instance?.HasEnoughCurrency(price) != false)
            return true;

        if (price.type is eCurrency.Coin or eCurrency.Gem or eCurrency.Star)
            SimplePopup.Instance?.NotEnoughCurrency(price, () => QOZUtility.JumpToCurrencyShop(price));
        return false;
    }

    /// <summary>
    /// The first balance or stock of cards that can't take its payout whole, since each stops at the top and the rest
    /// would be lost; null if every one can. The top itself may be reached.
    /// </summary>
    /// <param name="parts">A part may be named more than once, as each part that a random draw could give is.</param>
    public static Full? FirstFull(IEnumerable<CurrencyRecord> rewards, IEnumerable<DragonPartReward>? parts = null)
    {
        var balances = rewards.GroupBy(reward => reward.type);
        if (PlayFabManager.instance is { } backend
            && balances.FirstOrDefault(each => Overflows(backend.GetCurrency(each.Key), each)) is { } currency)
            return new($"{currency.Key}", IsCards: false);

        var stocks = (parts ?? [])
            .GroupBy(reward => (reward.dragonPart.GetDragonPartType(), reward.dragonPart.GetDragonPartId()));
        return stocks.FirstOrDefault(each => Overflows(StockOf(each.Key), each.Select(reward => reward.amount)))
            is { } cards
            ? new(cards.First().dragonPart.GetDragonPartName(), IsCards: true)
            : null;
    }

    /// <summary>Whether every balance and stock can take its payout whole. The player is told of one that can't.</summary>
    public static bool CanTake(IEnumerable<CurrencyRecord> rewards, IEnumerable<DragonPartReward>? parts = null)
    {
        if (FirstFull(rewards, parts) is not { } full)
            return true;

        Log.Info($"A purchase is refused: {full.Name} can't take it whole.");
        SimplePopup.Instance?.Notify(Terms.Get("Store/FullTitle"), full.Says("Store/Full"));
        return false;
    }

    /// <summary>What of a free payout arrives, since a balance stops at its top.</summary>
    public static CurrencyRecord Arriving(CurrencyRecord reward) =>
        PlayFabManager.instance is { } backend && reward.amount > 0
            ? reward with { amount = (int)Math.Min(reward.amount, int.MaxValue - (long)backend.GetCurrency(reward.type)) }
            : reward;

    public static void Pay(CurrencyRecord price) => PayAsync(price).Forget();

    public static async Task PayAsync(CurrencyRecord price)
    {
        if (PlayFabManager.instance is not { } backend || price.amount < 1)
            return;

        await backend.SubtractCurrencyAsync(price);

        // Every start works the star balance out anew, from these counters and the stage records.
        if (price.type == eCurrency.Star)
            DragonMapRecord.AddStarsUsed(price.amount);
    }

    /// <returns>What arrives, which is less than the reward where it meets the top of the balance.</returns>
    public static CurrencyRecord Grant(CurrencyRecord reward)
    {
        var arriving = Arriving(reward);
        GrantAsync(reward).Forget();
        return arriving;
    }

    /// <returns>What arrived.</returns>
    public static async Task<CurrencyRecord> GrantAsync(CurrencyRecord reward)
    {
        if (PlayFabManager.instance is not { } backend)
            return reward with { amount = 0 };

        var arriving = Arriving(reward);
        await backend.AddCurrencyAsync(reward);
        if (reward.type == eCurrency.Star)
            DragonMapRecord.AddStarsObtained(reward.amount);
        return arriving;
    }

    public static void Grant(params IEnumerable<DragonPartReward> rewards)
    {
        foreach (var (part, amount) in rewards)
            DragonEquipment.AddStock(part, amount);
    }

    private static int StockOf((DragonPartType Type, int Id) part) =>
        DragonUpgradeRecord.TryGet(part.Type, part.Id, out var owned) ? owned.Stock : 0;

    private static bool Overflows(int held, IEnumerable<CurrencyRecord> rewards) =>
        Overflows(held, rewards.Select(reward => reward.amount));

    private static bool Overflows(int held, IEnumerable<int> amounts) =>
        held + amounts.Sum(amount => (long)amount) > int.MaxValue;

    public static void Complete(string productId, CurrencyRecord price) =>
        AnalyticController.RecordEvent_PurchaseSuccess(productId, price.type, price.amount);

    /// <summary>The plain notice, for rewards that get no reveal.</summary>
    public static void Announce(string name, int amount) => SimplePopup.Instance?.Notify(RewardedTitle, $"{name} x{amount}");

    /// <inheritdoc cref="Announce(string, int)"/>
    public static void Announce(CurrencyRecord reward) => Announce($"{reward.type}", reward.amount);

    /// <summary>Tells of what arrived of a free reward, and why it is less where the balance met its top.</summary>
    public static void Announce(CurrencyRecord arrived, CurrencyRecord offered)
    {
        if (arrived.amount >= offered.amount)
            Announce(arrived);
        else
            SimplePopup.Instance?.Notify(RewardedTitle,
                $"{arrived.type} x{arrived.amount}\n{Terms.Get("Store/Topped", ("currency", $"{arrived.type}"))}");
    }

    /// <summary>A balance, or a part's stock of cards, at the top.</summary>
    public readonly record struct Full(string Name, bool IsCards)
    {
        /// <summary>The text of the term, or of its form for cards, which ends in "Cards".</summary>
        public string Says(string term) => IsCards
            ? Terms.Get($"{term}Cards", ("part", Name))
            : Terms.Get(term, ("currency", Name));
    }
}
