/*
 * Offers a fixed reward for a rewarded video, up to a daily limit. The button opens a confirmation
 * popup, whose free choice starts WatchAds; that plays the video, waits for the popup to go,
 * grants the reward through the checkout and only then counts the video. UpdateView derives the
 * remaining videos from the daily counter and hides the button when none are left or no ad is
 * ready. CatchUp refreshes the counter before it redraws.
 */
using System.Globalization;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop.Calendar;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>Pays a currency for watching a video, a few times a day.</summary>
public sealed class AdsGemPackage1 : DailyContent
{
    private const string Placement = "gemPackage";

    /// <summary>Its product id in the analytics.</summary>
    public string Id = "qoz_gem_01";

    public int DailyVideoLimit = 3;
    public eCurrency RewardCurrencyType = eCurrency.Coin;
    public int RewardAmount;

    /// <summary>Shown only while a video can be watched.</summary>
    public SceneObject? VideoButtonContainer;

    public Button? VideoButton;
    public Label? VideoAmountText;

    /// <summary>Says how long the videos left last.</summary>
    public Label? VideoCaptionText;

    public string VideoCaptionFormat = "Videos left today:";

    /// <summary>Takes the day that the limit starts again, when the limit's day lies ahead.</summary>
    public string VideoCaptionAheadFormat = "Videos left until {0}:";
    public Label? RewardAmountText;

    private readonly DailyCounter _videos =
        new("video gem limit", "DailyVideoGemLimitStatus", "DailyVideoGemLimitLastRefreshed");

    public static AdsGemPackage1? Instance { get; private set; }

    public void ShowConfirmPopup()
    {
        // Recorded when the offer appears, while RecordEvent_WatchAd follows only once the player
        // accepts it.
        AnalyticController.RecordEvent_ShowAd(Placement);
        SimplePopup.Instance?.SetInfo("Confirm", $"Watch video and get {RewardAmount} {RewardCurrencyType}?")
            .AddButton(SimplePopupButtonType.WatchAds, "Free", () => WatchAds().Forget())
            .ShowCancelButton()
            .Show();
    }

    public async Task WatchAds()
    {
        AnalyticController.RecordEvent_WatchAd(Placement);
        if (!await AdsController.ShowRewardedAdAsync(Placement))
            return;

        // The confirmation has to be gone before the reward is granted and announced.
        if (SimplePopup.Instance is { } popup)
            await popup.WaitUntilHidden();

        var price = new CurrencyRecord(eCurrency.Coin, 0);
        var reward = new CurrencyRecord(RewardCurrencyType, RewardAmount);
        // Checked after the video and before any grant. If the checkout refuses or the manager is
        // not alive, nothing is paid and the daily limit keeps this video.
        if (!Checkout.Accept(Id, price) || !PlayFabManager.instance.IsAlive)
            return;

        // Grant answers what arrived, so the announcement gets that next to the reward that was
        // offered.
        var arrived = Checkout.Grant(reward);
        Checkout.Complete(Id, price);
        Checkout.Announce(arrived, reward);
        _videos.Record();
        UpdateView();
    }

    public void RefreshVideoGemLimit() => _videos.Refresh();

    public void UpdateView()
    {
        // A limit of 3 with one video used leaves 2. The widgets below are optional, and a missing
        // one is skipped.
        var remaining = DailyVideoLimit - _videos.Used;
        VideoAmountText?.Text = $"{remaining}";
        VideoCaptionText?.Text = _videos.RenewsAhead is { } renews
            ? string.Format(CultureInfo.InvariantCulture, VideoCaptionAheadFormat, Moments.DayOf(renews))
            : VideoCaptionFormat;
        VideoButtonContainer?.Active = AdsController.IsRewardedAdReady && remaining > 0;
    }

    protected override void CatchUp()
    {
        RefreshVideoGemLimit();
        UpdateView();
    }

    protected override void OnAuthored() => RewardAmountText?.Text = $"x{RewardAmount}";

    protected override void OnCreated()
    {
        Instance = this;
        VideoButton?.Clicked.Add(ShowConfirmPopup);
        // OnDestroyed must remove this handler, as the event is static and would otherwise hold on
        // to this object.
        AdsController.RewardedAdReady += UpdateView;
    }

    protected override void OnDestroyed()
    {
        AdsController.RewardedAdReady -= UpdateView;
        // Leaves the reference alone if another instance has taken it over.
        if (Instance == this)
            Instance = null;
    }
}
