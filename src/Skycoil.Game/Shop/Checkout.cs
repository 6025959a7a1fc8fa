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
    /// The first currency whose balance can't take its reward whole, since a balance stops at the top and the rest
    /// would be lost; null if every one can. The top itself is out of reach too: a save transfer refuses a balance
    /// there, as one that only a stopped sum makes, so a purchase that reached it would leave a save that can't move.
    /// </summary>
    public static eCurrency? FirstFull(IEnumerable<CurrencyRecord> rewards)
    {
        if (PlayFabManager.instance is not { } backend)
            return null;

        foreach (var reward in rewards)
        {
            if ((long)backend.GetCurrency(reward.type) + reward.amount >= int.MaxValue)
                return reward.type;
        }

        return null;
    }

    /// <summary>Whether every balance can take its reward whole. The player is told of one that can't.</summary>
    public static bool CanTake(IEnumerable<CurrencyRecord> rewards)
    {
        if (FirstFull(rewards) is not { } full)
            return true;

        Log.Info($"A purchase is refused: the {full} balance can't take it whole.");
        SimplePopup.Instance?.Notify(Terms.Get("Store/FullTitle"), Terms.Get("Store/Full", ("currency", $"{full}")));
        return false;
    }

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

    public static void Grant(CurrencyRecord reward) => GrantAsync(reward).Forget();

    public static async Task GrantAsync(CurrencyRecord reward)
    {
        if (PlayFabManager.instance is not { } backend)
            return;

        await backend.AddCurrencyAsync(reward);
        if (reward.type == eCurrency.Star)
            DragonMapRecord.AddStarsObtained(reward.amount);
    }

    public static void Grant(params IEnumerable<DragonPartReward> rewards)
    {
        foreach (var (part, amount) in rewards)
            DragonEquipment.AddStock(part, amount);
    }

    public static void Complete(string productId, CurrencyRecord price) =>
        AnalyticController.RecordEvent_PurchaseSuccess(productId, price.type, price.amount);

    /// <summary>The plain notice, for rewards that get no reveal.</summary>
    public static void Announce(string name, int amount) => SimplePopup.Instance?.Notify(RewardedTitle, $"{name} x{amount}");

    /// <inheritdoc cref="Announce(string, int)"/>
    public static void Announce(CurrencyRecord reward) => Announce($"{reward.type}", reward.amount);
}
