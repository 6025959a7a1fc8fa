/*
 * Decides which price applies to each chest, sells it and keeps the limits that make some chests
 * free or cheaper. A click on a chest leads to its Show...Detail method, which builds a Chest and
 * picks price, buy button and follow-up; ShowChestDetail then waits for the player, and BuyChest
 * hands the sale to ChestSale. Only when the sale answers true does the follow-up stamp the free
 * chest's date or record a used video or discount, and then redraw the button. The tutorial chest
 * skips the popup and is bought at once.
 */
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop.Calendar;
using Skycoil.Game.Shop.Rewards;

namespace Skycoil.Game.Shop.Chests;

/// <summary>Sells chests that draw from weighted pools. It belongs on an object that is always active.</summary>
public sealed partial class ChestGacha2 : DailyContent
{
    private const int RiggedChestStep = 3;

    public required ChestGacha2RewardPool TutorialRiggedChestRewardPool;

    /// <summary>Like every reward amount it counts the coins, so there is one card less.</summary>
    public int TutorialRiggedChestRewardAmount = 2;

    public required ChestGacha2RewardPool FreeChestRewardPool;
    public int FreeChestRewardAmount = 2;
    public int FreeChestDailyVideoLimit = 3;

    public required ChestGacha2RewardPool StarChestRewardPool;
    public int StarChestRewardAmount = 3;
    public CurrencyRecord StarChestCost = new(eCurrency.Star, 5);

    public required ChestGacha2RewardPool GemChestRewardPool;
    public int GemChestRewardAmount = 4;
    /// <summary>
    /// Roll raises the first card drawn below Epic and leaves the later ones. Draws of Rare, Common
    /// and Epic therefore become Epic, Common and Epic.
    /// </summary>
    public int GemChestGuaranteedEpic = 1;
    public CurrencyRecord GemChestCost = new(eCurrency.Gem, 300);

    public required ChestGacha2RewardPool UltimateChestRewardPool;
    public int UltimateChestRewardAmount = 5;
    public int UltimateChestGuaranteedEpic = 2;
    public CurrencyRecord UltimateChestCost = new(eCurrency.Gem, 750);
    public CurrencyRecord UltimateChestDiscountCost = new(eCurrency.Gem, 600);
    public int UltimateChestDailyDiscountLimit = 3;

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? AugmentMapping;

    /// <summary>The basic, the star, the gem and the ultimate chest.</summary>
    public required DragonAppearance ChestAppearance;

    public ChestRewardPopup? ChestRewardPopup;

    /// <summary>For previews: a purchase rolls and reveals, but costs and grants nothing.</summary>
    public bool Fake;

    /// <summary>
    /// Counts the videos that led to an opened basic chest. Chests opened by key or after the
    /// cooldown do not touch it.
    /// </summary>
    private readonly DailyCounter _videoChests =
        new("video chest limit", "DailyVideoChestLimitStatus", "DailyVideoChestLimitLastRefreshed");

    private readonly DailyCounter _discounts = new(
        "ultimate chest discount limit",
        "DailyUltimateChestDiscountLimitStatus",
        "DailyUltimateChestDiscountLimitLastRefreshed");

    public static ChestGacha2? Instance { get; private set; }

    /// <summary>
    /// An unknown time counts as not ready, since null &lt;= 0 is false.
    /// </summary>
    public static bool IsFreeChestReady => GetFreeChestCountdown() <= 0;

    private static StoredDate FreeChestLastBought => new("FreeChestLastBought");

    /// <summary>
    /// An amount of 0 also makes ChestSale skip its check that the contents can be taken.
    /// </summary>
    private static CurrencyRecord Nothing => new(eCurrency.Coin, 0);

    /// <summary>
    /// With a limit of 3 the discount holds at 0, 1 and 2 used, and ends at 3.
    /// </summary>
    private bool IsUltimateChestDiscounted => _discounts.Used < UltimateChestDailyDiscountLimit;

    /// <summary>Seconds until the basic chest is free, negative once it is; null while the time is unknown.</summary>
    public static float? GetFreeChestCountdown()
    {
        // A player without a stored purchase gets the chest at once, even before the server time
        // is known.
        if (FreeChestLastBought.Value is not { } bought)
        {
            Log.Info("Have not ever bought free chest.");
            return 0f;
        }

        // With a cooldown of 3600 seconds, a purchase 1000 seconds ago gives 2600 and one 4000
        // seconds ago gives -400. A stored date that lies ahead gives more than the whole
        // cooldown.
        if (IsServerTimeReady)
            return Parameter.Instance.Data.FreeChestCooldown - (float)(StoredDate.Now - bought).TotalSeconds;

        Log.Info(PlayFabManager.instance.IsAlive ? "Playfab manager server time not ready yet." : "No playfab manager.");
        return null;
    }

    /// <summary>
    /// Without a wallet the comparison is with null and answers false.
    /// </summary>
    public static bool HoldsKey(eCurrency key) => Wallet.Instance?.AmountOf(key) >= 1;

    /// <summary>
    /// Goes straight to BuyChest at no cost and does not look at the cooldown, though the purchase
    /// starts it.
    /// </summary>
    public void ShowTutorialRiggedChestDetail()
    {
        var chest = new Chest("", ChestAppearance.SpriteNear(0), "qoz_chest_05",
            TutorialRiggedChestRewardPool, TutorialRiggedChestRewardAmount);
        BuyChest(chest, Nothing, OnTutorialRiggedChestBought);
    }

    public void ShowFreeChestDetail()
    {
        if (GetFreeChestCountdown() is not { } countdown)
            return;

        var chest = new Chest("Basic Chest", ChestAppearance.SpriteNear(0), "qoz_chest_01",
            FreeChestRewardPool, FreeChestRewardAmount);
        // The video case is what remains, and this method does not check it. It rests on
        // UpdateFreeChestButton, which enables the button for a video only while an ad is ready
        // and videos are left.
        if (countdown <= 0)
            ShowChestDetail(chest, Nothing, FreeChestBuyButton, OnFreeChestBought);
        else if (HoldsKey(eCurrency.FreeChestKey))
            ShowChestDetail(chest, new(eCurrency.FreeChestKey, 1), FreeChestBuyByKeyButton, OnFreeChestBoughtByKey);
        else
            ShowChestDetail(chest, Nothing, FreeChestBuyByVideoButton, OnFreeChestBoughtByVideo);
    }

    public void ShowStarChestDetail()
    {
        var chest = new Chest("Star Chest", ChestAppearance.SpriteNear(1), "qoz_chest_02",
            StarChestRewardPool, StarChestRewardAmount);
        // No follow-up is needed, because the star chest has no key, limit or cooldown to record.
        ShowChestDetail(chest, StarChestCost, StarChestBuyButton);
    }

    public void ShowGemChestDetail()
    {
        var chest = new Chest("Gem Chest", ChestAppearance.SpriteNear(2), "qoz_chest_03",
            GemChestRewardPool, GemChestRewardAmount, GemChestGuaranteedEpic);
        if (HoldsKey(eCurrency.GemChestKey))
            ShowChestDetail(chest, new(eCurrency.GemChestKey, 1), GemChestBuyByKeyButton, UpdateGemChestButton);
        else
            ShowChestDetail(chest, GemChestCost, GemChestBuyButton);
    }

    public void ShowUltimateChestDetail()
    {
        var chest = new Chest("Ultimate Chest", ChestAppearance.SpriteNear(3), "qoz_chest_04",
            UltimateChestRewardPool, UltimateChestRewardAmount, UltimateChestGuaranteedEpic);
        var key = new CurrencyRecord(eCurrency.UltimateChestKey, 1);
        // The key comes first, so opening by key leaves the day's discounts untouched. Only the
        // discounted sale gets the follow-up that records one.
        if (HoldsKey(key.type))
            ShowChestDetail(chest, key, UltimateChestBuyByKeyButton, UpdateUltimateChestButton);
        else if (IsUltimateChestDiscounted)
            ShowChestDetail(chest, UltimateChestDiscountCost, UltimateChestBuyButton, OnUltimateChestBoughtDiscounted);
        else
            ShowChestDetail(chest, UltimateChestCost, UltimateChestBuyButton);
    }

    /// <summary>
    /// Hides the popup whether or not the sale succeeds. The draw is passed as a function, so
    /// ChestSale rolls only once the checkout has accepted the sale.
    /// </summary>
    public void BuyChest(Chest chest, CurrencyRecord price, Action? onBought = null)
    {
        Hide();
        var sale = new ChestSale(chest.ProductId, chest.Sprite, price,
            () => chest.Pool.Roll(chest.RewardAmount, chest.GuaranteedEpic, HeadMapping, AugmentMapping));
        if (sale.TryMake(ChestRewardPopup, Fake))
            onBought?.Invoke();
    }

    public void RefreshVideoChestLimit() => _videoChests.Refresh();

    public void RefreshUltimateChestDiscountLimit() => _discounts.Refresh();

    /// <summary>
    /// The counters are refreshed before the view, which reads how much of each limit is used.
    /// </summary>
    protected override void CatchUp()
    {
        RefreshVideoChestLimit();
        RefreshUltimateChestDiscountLimit();
        UpdateView();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        CloseButton.Clicked.Add(Hide);
        TutorialRiggedChestButton.Clicked.Add(ShowTutorialRiggedChestDetail);
        FreeChestButton.Clicked.Add(ShowFreeChestDetail);
        StarChestButton.Clicked.Add(ShowStarChestDetail);
        GemChestButton.Clicked.Add(ShowGemChestDetail);
        UltimateChestButton.Clicked.Add(ShowUltimateChestDetail);
        FreeChestCountdownTimer.Completed.Add(UpdateFreeChestButton);
        // Named methods are added here rather than lambdas, so that OnDestroyed can remove the
        // very same handlers.
        Wallet.Instance?.FreeChestKeyAmountChanged.Add(OnFreeChestKeysChanged);
        Wallet.Instance?.GemChestKeyAmountChanged.Add(OnGemChestKeysChanged);
        Wallet.Instance?.UltimateChestKeyAmountChanged.Add(OnUltimateChestKeysChanged);
        // This event belongs to a type, not to an object in the scene. Unless OnDestroyed removes
        // the handler, it would keep this object alive and call it after its end.
        AdsController.RewardedAdReady += UpdateFreeChestButton;
        base.OnFirstFrame();
    }

    protected override void OnDestroyed()
    {
        Wallet.Instance?.FreeChestKeyAmountChanged.Remove(OnFreeChestKeysChanged);
        Wallet.Instance?.GemChestKeyAmountChanged.Remove(OnGemChestKeysChanged);
        Wallet.Instance?.UltimateChestKeyAmountChanged.Remove(OnUltimateChestKeysChanged);
        AdsController.RewardedAdReady -= UpdateFreeChestButton;
        // Clears the reference only if it still points here, so a newer instance that has replaced
        // this one stays reachable.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Adds the tutorial's analytics step and then counts as a free chest, so the basic chest's
    /// cooldown starts here too.
    /// </summary>
    private void OnTutorialRiggedChestBought()
    {
        AnalyticController.RecordEvent_TutorialFunnel("Opened tutorial rigged chest", RiggedChestStep, ShipData.Current);
        OnFreeChestBought();
    }

    private void OnFreeChestBought()
    {
        // The stamp must come before the update, which works out the countdown from it. The other
        // way round the button would still show the chest as free.
        FreeChestLastBought.Stamp();
        Log.Info("Record free chest last bought.");
        UpdateFreeChestButton();
    }

    /// <summary>
    /// Stamps no date, so the running cooldown goes on as if no chest had been opened.
    /// </summary>
    private void OnFreeChestBoughtByKey() => UpdateFreeChestButton();

    private void OnFreeChestBoughtByVideo()
    {
        // Recorded before the redraw, so that with a limit of 3 the first video leaves the label
        // at 2. The cooldown is not restarted.
        _videoChests.Record();
        UpdateFreeChestButton();
    }

    private void OnUltimateChestBoughtDiscounted()
    {
        // Recorded before the redraw, because the third of 3 discounts must bring back the full
        // price at once.
        _discounts.Record();
        UpdateUltimateChestButton();
    }

    /// <summary>A kind of chest, however it is paid for.</summary>
    public sealed record Chest(
        string Name,
        Sprite? Sprite,
        string ProductId,
        ChestGacha2RewardPool Pool,
        int RewardAmount,
        int GuaranteedEpic = 0);
}
