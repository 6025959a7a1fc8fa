/*
 * Completes an offer in one of three ways: a part for currency, currency for a watched video, or a
 * bundle after a store purchase. Each path grants first and then calls MarkTaken, which saves the
 * slot's flag and rebuilds the buttons from it.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Services.Ads;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Offers;

public sealed partial class SpecialOfferController
{
    private const string Placement = "special_offer";

    public async Task BuyItem(IDragonPart part, CurrencyRecord price, string boughtKey)
    {
        var reward = new DragonPartReward(part, 1);
        // Both checks come before the payment, so nothing is paid for a part that can't be taken.
        if (!Checkout.CanPay(price) || !Checkout.CanTake([], [reward]))
            return;

        await Checkout.PayAsync(price);
        Checkout.Grant(reward);
        ChestRewardPopup?.ShowReward(reward);
        MarkTaken(boughtKey);
    }

    public void RewardSpecialBundle(Product product) => GrantAsync(product.Id).Forget();

    private async Task WatchVideo(CurrencyRecord reward)
    {
        // Without a completed video the slot stays open for another try.
        if (!await AdsController.ShowRewardedAdAsync(Placement))
            return;

        var arrived = await Checkout.GrantAsync(reward);
        MarkTaken(SpecialOffer.Slot2BoughtKey);
        ChestRewardPopup?.ShowCurrencyReward(arrived);
    }

    private async Task GrantAsync(string productId)
    {
        BundleDetailPopup.Hide();
        // A product that isn't among the special bundles is not granted here and leaves slot 3
        // open.
        if (Array.Find(SpecialOffer.SpecialBundles, each => each.ProductId == productId) is not { } bundle)
            return;

        await bundle.GrantAsync(ChestRewardPopup);
        MarkTaken(SpecialOffer.Slot3BoughtKey);
    }

    private void MarkTaken(string boughtKey)
    {
        Settings.SetInt(boughtKey, 1);
        UpdateView();
    }
}
