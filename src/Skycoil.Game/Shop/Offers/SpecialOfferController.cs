/*
 * Turns the content stored for each slot into a button, and its bought flag into whether that
 * button can be pressed. UpdateView rebuilds both slots once the store is initialized, after a
 * reroll and after an offer is taken. A part goes through the detail popup to BuyItem, a video to
 * WatchVideo, and a bundle to the store, which calls RewardSpecialBundle to grant it. The buttons
 * keep no state that must survive, since the settings hold it all.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Rewards;
using Skycoil.Game.Shop.Store;

namespace Skycoil.Game.Shop.Offers;

/// <summary>
/// Shows the two special offers. Each can be taken once, and then stays in sight until the next draw. It grants what
/// it sells, so it belongs on an object that is always active.
/// </summary>
public sealed partial class SpecialOfferController : Component
{
    public required SpecialOffer SpecialOffer;

    /// <summary>Holds nothing but the offers' buttons.</summary>
    public required Transform SpecialOfferContainer;

    /// <summary>
    /// Each template is copied into the container and must carry the component that its method
    /// requires, here a SpecialBundleView.
    /// </summary>
    public required Template SpecialBundleButtonTemplate;
    public required Template SpecialOfferItemButtonTemplate;
    public required Template VideoForGemsButtonTemplate;
    public required Template VideoForCoinsButtonTemplate;
    public required Template VideoForEnergyButtonTemplate;
    public required Template VideoForStarsButtonTemplate;
    public required BundleDetailPopup BundleDetailPopup;
    public required SpecialOfferItemDetailPopup SpecialOfferItemDetailPopup;
    public ChestRewardPopup? ChestRewardPopup;
    public Button? RestorePurchasesButton;

    public void UpdateView()
    {
        // Walks a copy of the children, because destroying buttons may change the list itself.
        foreach (var button in SpecialOfferContainer.Children.ToArray().Reverse())
            button.SceneObject.Destroy();
        // Slot 2 goes first, so its button is copied into the container ahead of slot 3's.
        ShowSlot2();
        ShowSlot3();
    }

    public void ShowSlot2()
    {
        // Augments and heads are stored as a prefix and an id, videos as a fixed text. Content
        // that fits none of them shows no button.
        var content = Settings.GetString(SpecialOffer.Slot2ContentKey);
        if (OfferContent.NumberAfter(OfferContent.Augment, content) is { } augment)
            ShowAugment(augment, SpecialOffer.Slot2BoughtKey);
        else if (OfferContent.NumberAfter(OfferContent.Ship, content) is { } head)
            ShowShip(head, SpecialOffer.Slot2BoughtKey);
        else if (content == OfferContent.VideoForGems)
            ShowVideoForGems();
        else if (content == OfferContent.VideoForCoins)
            ShowVideoForCoins();
        else if (content == OfferContent.VideoForEnergy)
            ShowVideoForEnergy();
        else if (content == OfferContent.VideoForStars)
            ShowVideoForStars();
    }

    public void ShowSlot3()
    {
        // Looks for a pack first and reads the content as a head only if no bundle is found. If
        // that fails too, the slot stays empty.
        var content = Settings.GetString(SpecialOffer.Slot3ContentKey);
        if (PackOf(content) is { } pack)
            CreateSpecialBundleButton(pack);
        else if (OfferContent.NumberAfter(OfferContent.Ship, content) is { } head)
            ShowShip(head, SpecialOffer.Slot3BoughtKey);
    }

    /// <summary>
    /// An augment without a template in the mapping is shown through a mock part with the same id,
    /// so the slot still gets a button.
    /// </summary>
    public void ShowAugment(int augmentId, string boughtKey) => ShowPart(
        QOZUtility.TryGetDragonPart<IDragonPart>(SpecialOffer.AugmentMapping, augmentId, out var augment)
            ? augment
            : new MockDragonPart("mock", DragonPartType.Augment, augmentId),
        boughtKey);

    /// <summary>
    /// Unlike an augment, a head without a template gets no button.
    /// </summary>
    public void ShowShip(int headId, string boughtKey)
    {
        if (QOZUtility.TryGetDragonPart<IDragonPart>(SpecialOffer.HeadMapping, headId, out var head))
            ShowPart(head, boughtKey);
    }

    public void ShowVideoForGems() =>
        CreateVideoButton(VideoForGemsButtonTemplate, new(eCurrency.Gem, SpecialOffer.VideoGemAmount));

    public void ShowVideoForCoins()
    {
        // Worked out when the button is built, so the amount follows the best zone's multiplier as
        // of the last UpdateView. With the default 100, a multiplier of 2.5 pays 250; the cast
        // drops any fraction.
        var coins = (int)(SpecialOffer.ZoneCoinMultiplier.GetBestZoneCoinMultiplier() * SpecialOffer.VideoCoinAmount);
        CreateVideoButton(VideoForCoinsButtonTemplate, new(eCurrency.Coin, coins));
    }

    public void ShowVideoForEnergy() =>
        CreateVideoButton(VideoForEnergyButtonTemplate, new(eCurrency.Energy, SpecialOffer.VideoEnergyAmount));

    public void ShowVideoForStars() =>
        CreateVideoButton(VideoForStarsButtonTemplate, new(eCurrency.Star, SpecialOffer.VideoStarAmount));

    /// <summary>
    /// Tied to slot 2's flag, as videos are drawn for that slot alone. A press passes the same
    /// reward to WatchVideo that the button displays.
    /// </summary>
    public SpecialOfferVideoButton CreateVideoButton(Template template, CurrencyRecord reward)
    {
        var button = template.Copy(SpecialOfferContainer).Require<SpecialOfferVideoButton>();
        button.SetInteractable(IsOpen(SpecialOffer.Slot2BoughtKey));
        button.SetData(reward, chosen => WatchVideo(chosen).Forget());
        return button;
    }

    /// <summary>
    /// Tied to slot 3's flag, since only that slot holds packs.
    /// </summary>
    public SpecialBundleView CreateSpecialBundleButton(SpecialBundle bundle)
    {
        var button = SpecialBundleButtonTemplate.Copy(SpecialOfferContainer).Require<SpecialBundleView>();
        button.SetInteractable(IsOpen(SpecialOffer.Slot3BoughtKey));
        button.SetData(bundle, ShowBundleDetails);
        return button;
    }

    /// <summary>
    /// Buying here only starts the purchase. The grant arrives separately through
    /// RewardSpecialBundle.
    /// </summary>
    public void ShowBundleDetails(SpecialBundle bundle) =>
        BundleDetailPopup.Show(bundle, id => QOZIapController.Instance?.Buy(id));

    /// <summary>Does nothing: every product is used up when it is granted.</summary>
    public void RestorePurchases() { }

    /// <summary>
    /// The event is static and outlives this component, so OnDestroyed has to unsubscribe, or a
    /// reroll would still call UpdateView on a destroyed object.
    /// </summary>
    protected override void OnCreated() => SpecialOffer.Rerolled += UpdateView;

    protected override void OnFirstFrame()
    {
        // Init comes before the first UpdateView, so that both slots have content to show.
        SpecialOffer.Init();
        RestorePurchasesButton?.Clicked.Add(RestorePurchases);
        RestorePurchasesButton?.SceneObject.Active = false;
        // Registered before the view is first built, so the granter is in place by the time a
        // bundle can be pressed.
        QOZIapController.Instance?.AddGranter(RewardSpecialBundle, SpecialOffer.SpecialBundles);
        QOZIapController.WhenInitialized(this, UpdateView);
    }

    protected override void OnDestroyed()
    {
        SpecialOffer.Rerolled -= UpdateView;
        RestorePurchasesButton?.Clicked.Remove(RestorePurchases);
        QOZIapController.Instance?.RemoveGranter(RewardSpecialBundle);
    }

    /// <summary>
    /// A flag of 0 means not taken. MarkTaken sets it to 1, and Reroll sets both back to 0.
    /// </summary>
    private static bool IsOpen(string boughtKey) => Settings.GetInt(boughtKey) == 0;

    /// <summary>
    /// Star and no-ads packs must match the whole text; the others carry a position after their
    /// prefix. A position outside the array, such as 4 with four ship packs, gives null instead of
    /// throwing.
    /// </summary>
    private SpecialBundle? PackOf(string content) => content switch
    {
        OfferContent.StarPack => SpecialOffer.StarPackBundle,
        OfferContent.NoAdsPack => SpecialOffer.NoAdsPackBundle,
        _ when OfferContent.NumberAfter(OfferContent.ShipPack, content) is { } position =>
            SpecialOffer.ShipPackBundles.ElementAtOrDefault(position),
        _ when OfferContent.NumberAfter(OfferContent.ValuePack, content) is { } position =>
            SpecialOffer.ValuePackBundles.ElementAtOrDefault(position),
        _ => null,
    };

    /// <summary>
    /// Both local functions capture boughtKey, so one button type serves either slot and a purchase
    /// marks the slot that it came from.
    /// </summary>
    private void ShowPart(IDragonPart part, string boughtKey)
    {
        var button = SpecialOfferItemButtonTemplate.Copy(SpecialOfferContainer).Require<SpecialOfferItemButton>();
        button.SetInteractable(IsOpen(boughtKey));
        button.SetData(part, ConfirmBuy);

        // Drops the list button's price, because the popup's own button looks the price up again
        // and hands it to Buy.
        void ConfirmBuy(IDragonPart chosen, CurrencyRecord _) => SpecialOfferItemDetailPopup.Show(chosen, Buy);

        void Buy(IDragonPart chosen, CurrencyRecord price)
        {
            // Closes the popup before the checks in BuyItem, so it goes away even when the price
            // can't be paid.
            SpecialOfferItemDetailPopup.Hide();
            BuyItem(chosen, price, boughtKey).Forget();
        }
    }
}
