/*
 * Trades a set amount of one currency for another through Checkout. The offer comes from SetData
 * or the authored fields, and UpdateView prints it. ShowConfirmPopup asks the player and, on a
 * yes, starts Exchange, which builds cost and reward from the fields only after the popup has
 * gone.
 */
using System.Globalization;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Shop.Rewards;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>An offer of one currency for another.</summary>
public sealed class ExchangeCurrency : Component
{
    /// <summary>Its product id in the analytics.</summary>
    public string Id = "";

    public eCurrency CostCurrencyType = eCurrency.Gem;
    public int CostAmount;
    public Label? CostAmountText;
    public eCurrency RewardCurrencyType = eCurrency.Coin;
    public int RewardAmount;
    public Label? RewardAmountText;
    public string RewardAmountTextFormat = "x{0}";

    /// <summary>Without it, a plain notice tells of the reward.</summary>
    public ChestRewardPopup? ChestRewardPopup;

    public void SetData(string id, eCurrency costType, int costAmount, eCurrency rewardType, int rewardAmount)
    {
        Id = id;
        (CostCurrencyType, CostAmount) = (costType, costAmount);
        (RewardCurrencyType, RewardAmount) = (rewardType, rewardAmount);
        UpdateView();
    }

    public void UpdateView()
    {
        CostAmountText?.Text = $"{CostAmount}";
        // With the default format, a reward of 500 reads "x500".
        RewardAmountText?.Text = string.Format(CultureInfo.InvariantCulture, RewardAmountTextFormat, RewardAmount);
    }

    /// <summary>
    /// Without a SimplePopup nothing happens. The exchange isn't awaited, so the caller can't learn
    /// how it ended.
    /// </summary>
    public void ShowConfirmPopup() => SimplePopup.Instance?.Confirm(
        "Are you sure?",
        $"Buy {RewardAmount} {RewardCurrencyType} with {CostAmount} {CostCurrencyType}?",
        () => Exchange().Forget());

    public async Task Exchange()
    {
        // Exchange starts from the confirmation's own callback, so it waits for that popup to
        // close before a reward popup can open.
        if (SimplePopup.Instance is { } popup)
            await popup.WaitUntilHidden();

        var cost = new CurrencyRecord(CostCurrencyType, CostAmount);
        var reward = new CurrencyRecord(RewardCurrencyType, RewardAmount);
        // Both checks precede Pay, so a refusal returns with nothing paid or granted here.
        if (!Checkout.Accept(Id, cost) || !Checkout.CanTake([reward]))
            return;

        Checkout.Pay(cost);
        Checkout.Grant(reward);
        Checkout.Complete(Id, cost);
        if (ChestRewardPopup.IsAlive)
            ChestRewardPopup.ShowCurrencyReward(reward);
        else
            Checkout.Announce(reward);
    }

    protected override void OnAuthored() => UpdateView();
}
