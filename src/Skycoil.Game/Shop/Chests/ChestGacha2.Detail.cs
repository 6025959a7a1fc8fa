/*
 * Fills and opens the detail popup that the basic, star, gem and ultimate chests share.
 * ShowChestDetail takes a chest, a price and the buy button for one way of paying, describes the
 * chest, shows that button alone and binds it to an immediate purchase or to a rewarded video that
 * comes first. Both ways end in BuyChest, which hides the popup before it makes the sale. The
 * widgets are reused, so each opening must overwrite what the previous one left.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Shop.Chests;

// The popup that tells what a chest may hold, with the one way of paying that applies.
public sealed partial class ChestGacha2
{
    private const string Placement = "freeChest";

    public required ViewObject ChestDetailPopup;
    public required Button CloseButton;
    public required Label ChestNameText;
    public required Image ChestImage;
    public required Label RewardAmountText;
    public required Label RewardGuaranteedEpicText;

    public required SceneObject RewardCoin;
    public required Label RewardCoinAmountText;
    public required SceneObject RewardShipCommon;
    public required Label RewardShipCommonAmountText;
    public required SceneObject RewardShipRare;
    public required Label RewardShipRareAmountText;
    public required SceneObject RewardShipEpic;
    public required Label RewardShipEpicAmountText;
    public required SceneObject RewardShipLegendary;
    public required Label RewardShipLegendaryAmountText;
    public required SceneObject RewardAugmentCommon;
    public required Label RewardAugmentCommonAmountText;
    public required SceneObject RewardAugmentRare;
    public required Label RewardAugmentRareAmountText;
    public required SceneObject RewardAugmentEpic;
    public required Label RewardAugmentEpicAmountText;
    public required SceneObject RewardAugmentLegendary;
    public required Label RewardAugmentLegendaryAmountText;

    public required UIButtonText FreeChestBuyButton;
    public required UIButtonText FreeChestBuyByVideoButton;
    public required UIButtonText FreeChestBuyByKeyButton;
    public required UIButtonText StarChestBuyButton;
    public required UIButtonText GemChestBuyButton;
    public required UIButtonText GemChestBuyByKeyButton;
    public required UIButtonText UltimateChestBuyButton;
    public required UIButtonText UltimateChestBuyByKeyButton;

    /// <summary>In the order of the reward types.</summary>
    private (SceneObject Row, Label Amount)[] RewardRows =>
    [
        (RewardCoin, RewardCoinAmountText),
        (RewardShipCommon, RewardShipCommonAmountText),
        (RewardShipRare, RewardShipRareAmountText),
        (RewardShipEpic, RewardShipEpicAmountText),
        (RewardShipLegendary, RewardShipLegendaryAmountText),
        (RewardAugmentCommon, RewardAugmentCommonAmountText),
        (RewardAugmentRare, RewardAugmentRareAmountText),
        (RewardAugmentEpic, RewardAugmentEpicAmountText),
        (RewardAugmentLegendary, RewardAugmentLegendaryAmountText),
    ];

    /// <summary>
    /// A button left out of this array would keep its visibility from an earlier opening, because
    /// ShowChestDetail switches only these.
    /// </summary>
    private UIButtonText[] BuyButtons =>
    [
        FreeChestBuyButton, FreeChestBuyByVideoButton, FreeChestBuyByKeyButton, StarChestBuyButton,
        GemChestBuyButton, GemChestBuyByKeyButton, UltimateChestBuyButton, UltimateChestBuyByKeyButton,
    ];

    /// <summary>
    /// The button picks the flow: FreeChestBuyByVideoButton puts a video before the sale, while the
    /// others buy at once. onBought is handed on to BuyChest and is not run here.
    /// </summary>
    public void ShowChestDetail(Chest chest, CurrencyRecord price, UIButtonText buyButton, Action? onBought = null)
    {
        Describe(chest);
        foreach (var button in BuyButtons)
            button.SceneObject.Active = button == buyButton;

        var byVideo = buyButton == FreeChestBuyByVideoButton;
        // The two buttons without a price keep their own text. The others show the bare amount,
        // such as 300 for gems or 1 for a key.
        if (!byVideo && buyButton != FreeChestBuyButton)
            buyButton.text = $"{price.amount}";

        // The button outlives this opening, and its old handler still holds the earlier chest and
        // price. Without the removal one click would run both purchases.
        buyButton.button.Clicked.RemoveAll();
        buyButton.button.Clicked.Add(byVideo ? () => BuyAfterVideo().Forget() : Buy);
        ChestDetailPopup.Appear();
        if (byVideo)
            AnalyticController.RecordEvent_ShowAd(Placement);

        void Buy() => BuyChest(chest, price, onBought);

        async Task BuyAfterVideo()
        {
            AnalyticController.RecordEvent_WatchAd(Placement);
            // Only a video that earns its reward leads to the sale. Otherwise the popup closes and
            // nothing is bought or counted.
            if (await AdsController.ShowRewardedAdAsync(Placement))
                Buy();
            else
                Hide();
        }
    }

    public void Hide() => ChestDetailPopup.Disappear();

    private void Describe(Chest chest)
    {
        ChestNameText.Text = chest.Name;
        ChestImage.Sprite = chest.Sprite;
        // The reward amount includes the coins, so an amount of 4 announces 3 cards.
        RewardAmountText.Text = $"{chest.RewardAmount - 1} of the followings:";
        RewardGuaranteedEpicText.Text =
            chest.GuaranteedEpic > 0 ? $"({chest.GuaranteedEpic}x 3* Cards or higher guaranteed)" : "";
        // The position in RewardRows is cast to the reward type, so row 0 is Coin and row 8 is
        // LegendaryAugment. A new type needs its row at the matching place.
        foreach (var (type, (row, amount)) in RewardRows.Index())
        {
            // A type that the pool lacks leaves a default reward, so its label reads "x0-0", but
            // the row is hidden.
            row.Active = chest.Pool.Rewards.TryGetValue((ChestGacha2RewardPool.eRewardType)type, out var reward);
            amount.Text = $"x{reward.RewardAmount.X}-{reward.RewardAmount.Y}";
        }
    }
}
