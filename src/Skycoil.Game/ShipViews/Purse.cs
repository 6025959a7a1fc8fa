using Skycoil.Game.Kit.Popups;
using VUJ;

namespace Skycoil.Game.ShipViews;

/// <summary>The test that comes before every payment on the ship game's screens.</summary>
internal static class Purse
{
    /// <summary>When the balance is short, it says so and offers the way to that currency's shop.</summary>
    public static bool Covers(CurrencyRecord cost)
    {
        if (Wallet.Required.HasEnoughCurrency(cost))
            return true;
        SimplePopup.Instance?.NotEnoughCurrency(cost, () => WorldSelectionView.Instance?.JumpToCurrencyShop(cost.type));
        return false;
    }

    /// <summary>Gives back a payment for something that the backend then refused.</summary>
    public static async Task RefundAsync(CurrencyRecord paid)
    {
        if (!await PlayFabManager.Required.AddCurrencyAsync(paid))
            Log.Error($"Fail to refund {paid}");
    }
}
