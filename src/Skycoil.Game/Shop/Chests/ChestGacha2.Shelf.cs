/*
 * Keeps the chest buttons in step with what each chest costs now. UpdateView redraws them
 * together, while the narrower update methods redraw one chest after a purchase, a change of keys,
 * a ready ad or a finished countdown. They work everything out afresh from the stored purchase
 * date, the daily counters and the wallet, so those must be up to date before a call. The ways of
 * paying are ranked as in the Show...Detail methods, and the two places must change together.
 */
using System.Globalization;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop.Calendar;

namespace Skycoil.Game.Shop.Chests;

// The chests' buttons, and how each says what it would cost now.
public sealed partial class ChestGacha2
{
    public required Button TutorialRiggedChestButton;
    public required SceneObject TutorialRiggedChestButtonContainer;

    public required Button FreeChestButton;
    public required SceneObject FreeChestIndicator;
    public required SceneObject FreeChestByKeyButtonContainer;
    public required SceneObject FreeChestByVideoButtonContainer;
    public required Label FreeChestVideoAmountText;
    public required Label FreeChestCountdownTimerText;
    public required CountdownTimer FreeChestCountdownTimer;

    public required Button StarChestButton;
    public required Label StarChestCostText;

    public required Button GemChestButton;
    public required SceneObject GemChestByKeyButtonContainer;
    public required Label GemChestCostText;

    public required Button UltimateChestButton;
    public required SceneObject UltimateChestByKeyButtonContainer;
    public required SceneObject UltimateChestDiscountCostContainer;
    public required Label UltimateChestCostText;
    public required Label UltimateChestDiscountCostText;
    public required Label UltimateChestDiscountLimitText;

    /// <summary>Takes the discounts that are left, and the day's limit.</summary>
    public string UltimateChestDiscountLimitTextFormat = "{0}/{1}";

    /// <summary>Takes them and the day that the limit starts again, when the limit's day lies ahead.</summary>
    public string UltimateChestDiscountLimitAheadFormat = "{0}/{1} until {2}";

    /// <summary>Takes the day that the basic chest is free, in place of a countdown of a day or more.</summary>
    public string FreeChestAheadFormat = "{0}";

    /// <summary>
    /// Raised at the end of each single update, so one UpdateView raises it three times. It is
    /// static and keeps its subscribers when this object is destroyed, so they must remove
    /// themselves.
    /// </summary>
    public static event Action? AnyChestButtonUpdated;

    public void UpdateView()
    {
        UpdateFreeChestButton();
        StarChestCostText.Text = $"{StarChestCost.amount}";
        UpdateGemChestButton();
        UpdateUltimateChestButton();
    }

    public void UpdateFreeChestButton()
    {
        // Null while the time is unknown. Comparisons with null are false, so the chest is then
        // not ready and neither timer branch below runs.
        var countdown = GetFreeChestCountdown();
        var ready = countdown <= 0;
        var videosLeft = FreeChestDailyVideoLimit - _videoChests.Used;
        // A free chest comes before a key, and a key before a video, so at most one of the three
        // flags is true.
        var byKey = !ready && HoldsKey(eCurrency.FreeChestKey);
        var byVideo = !ready && !byKey && AdsController.IsRewardedAdReady && videosLeft > 0;

        TutorialRiggedChestButtonContainer.Active = QOZAnalyticController.HasTutorialRiggedChest;
        FreeChestIndicator.Active = ready;
        FreeChestByKeyButtonContainer.Active = byKey;
        FreeChestByVideoButtonContainer.Active = byVideo;
        FreeChestVideoAmountText.Text = $"{videosLeft}";
        FreeChestButton.Interactable = ready || byKey || byVideo;

        // Clears the label and stops the running timer first, since a ready chest or an unknown
        // time starts no new one.
        FreeChestCountdownTimerText.Text = "";
        FreeChestCountdownTimer.Cancel();

        // Only a purchase stored ahead of the clock, as after the clock was set back, makes a wait of days.
        if (countdown >= TimeSpan.SecondsPerDay)
        {
            // With a cooldown of 3600 seconds and a purchase stored two days ahead, the countdown
            // is 176400 seconds, so the label names a day.
            var free = StoredDate.Now.AddSeconds(countdown.Value);
            FreeChestCountdownTimer.Hold(FreeChestAheadFormat, Moments.DayOf(free));
        }
        else if (countdown > 0)
            FreeChestCountdownTimer.Begin(countdown.Value);
        AnyChestButtonUpdated?.Invoke();
    }

    public void UpdateGemChestButton()
    {
        GemChestCostText.Text = $"{GemChestCost.amount}";
        GemChestByKeyButtonContainer.Active = HoldsKey(eCurrency.GemChestKey);
        AnyChestButtonUpdated?.Invoke();
    }

    public void UpdateUltimateChestButton()
    {
        var (full, reduced) = (UltimateChestCost.amount, UltimateChestDiscountCost.amount);
        var byKey = HoldsKey(eCurrency.UltimateChestKey);
        // Shows the price in currency even while a key is held; the key has its own container
        // below.
        UltimateChestCostText.Text = $"{(IsUltimateChestDiscounted ? reduced : full)}";
        UltimateChestDiscountCostText.Text = $"{full} > {reduced}";
        var renews = _discounts.RenewsAhead;
        // With a limit of 3 and one discount used this gives "2/3". The day is passed in both
        // cases, and a format without {2} ignores it.
        UltimateChestDiscountLimitText.Text = string.Format(
            CultureInfo.InvariantCulture,
            renews is null ? UltimateChestDiscountLimitTextFormat : UltimateChestDiscountLimitAheadFormat,
            UltimateChestDailyDiscountLimit - _discounts.Used,
            UltimateChestDailyDiscountLimit,
            renews is { } day ? Moments.DayOf(day) : "");
        // A key is spent before any discount, so the discount is not advertised while one is held.
        UltimateChestDiscountCostContainer.Active = IsUltimateChestDiscounted && !byKey;
        UltimateChestByKeyButtonContainer.Active = byKey;
        AnyChestButtonUpdated?.Invoke();
    }

    /// <summary>
    /// The new count is ignored, because the update asks the wallet again through HoldsKey.
    /// </summary>
    private void OnFreeChestKeysChanged(int keys) => UpdateFreeChestButton();

    private void OnGemChestKeysChanged(int keys) => UpdateGemChestButton();

    private void OnUltimateChestKeysChanged(int keys) => UpdateUltimateChestButton();
}
