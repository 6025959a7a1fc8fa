/*
 * Follows the battle's stage: giving up brings the lose panel at once, and a win brings the win
 * panel after a delay. Either way the panel is filled first and the payment is started after it,
 * because the amounts shown depend on the room that the balance still has. A watched video repeats
 * both steps for the same win and adds to the amounts shown. The continue buttons hide their panel
 * and take the controller out of game mode, which a trial does without a panel or a payment.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop;
using Skycoil.Game.Shop.Offers;

namespace Skycoil.Game.Flow.Results;

/// <summary>Ends a battle with the win or the lose panel, and pays its rewards. A trial ends with neither.</summary>
public sealed class GameRewardPopup : HudListener<GameController>
{
    private const string Placement = "doubleRewards";
    private const float SecondsBeforeWinPanel = 3f;
    private const float FreeChestKeyChance = 0.5f;
    private const int MostStars = 3;

    public required ViewObject m_LoseCanvasViewObject;
    public required Button m_LoseCanvasContinueButton;
    public required RewardPanelInfo m_LoseRewardPanelInfo;
    public required ViewObject m_WinCanvasViewObject;
    public Button? m_WinCanvasDoubleRewardsButton;
    public required Button m_WinCanvasContinueButton;
    public required RewardPanelInfo m_WinRewardPanelInfo;

    /// <summary>Without it, a win pays only its loot.</summary>
    public ZoneCoinMultiplier? ZoneCoinMultiplier;

    /// <summary>Is drawn anew after every result.</summary>
    public SpecialOffer? SpecialOffer;

    /// <summary>What the win panel says has arrived, over the payments of one win.</summary>
    private (int Coins, int Gems) _shown;

    protected override GameController? Source => GameController.Instance;

    private static int LootCoins => Stash.Instance.IsAlive ? Stash.Instance.SecuredCoins : 0;

    private static int LootGems => Stash.Instance.IsAlive ? Stash.Instance.SecuredGems : 0;

    /// <summary>The stage's own reward, which grows with the stars.</summary>
    public int GetWinCoins(MapRecord record) => ZoneCoinMultiplier is { } zones
        ? (int)(zones.GetZoneCoinMultiplier(record.World, record.Zone) * zones.BaseCoinReward * record.Stars / MostStars)
        : 0;

    public async Task RewardAsync(MapRecord record)
    {
        if (!Stash.Instance.IsAlive || PlayFabManager.instance is not { IsDestroyed: false } backend)
            return;

        // Loot and the stage's reward go out as one sum that stops at the top instead of
        // overflowing, and a sum of zero is not sent. With a multiplier of 1.5, a base of 100 and
        // 2 of 3 stars, the stage gives 100 coins; 40 looted coins make it 140.
        if (Saturating.Add(LootCoins, GetWinCoins(record)) is > 0 and var coins)
            await backend.AddCurrencyAsync(eCurrency.Coin, coins);
        if (LootGems is > 0 and var gems)
            await backend.AddCurrencyAsync(eCurrency.Gem, gems);
    }

    public void Reward(MapRecord record) => RewardAsync(record).Forget();

    /// <summary>One try to a win, whether or not the video is watched to its end.</summary>
    public async Task DoubleRewards()
    {
        // Switched off before the wait, so that a second click can't start another video. Only the
        // next win's panel switches it on again.
        m_WinCanvasDoubleRewardsButton?.Interactable = false;
        AnalyticController.RecordEvent_WatchAd(Placement);
        // The popup can be destroyed while the video runs, so its life is checked again after the
        // wait.
        if (!await AdsController.ShowRewardedAdAsync(Placement) || !this.IsAlive)
            return;

        var record = QOZGameController.GetWinRecord();
        // Must come before the payment, which uses up room in the balance. If the panel shows 140
        // coins and the balance has room for 60 more, it now shows 200.
        FillWinPanel(record);
        Reward(record);
    }

    public void LeaveLoseRewardPanel() => Leave(m_LoseCanvasViewObject);

    public void LeaveWinRewardPanel() => Leave(m_WinCanvasViewObject);

    protected override void OnCreated()
    {
        m_LoseCanvasViewObject.Disappear(immediately: true);
        m_WinCanvasViewObject.Disappear(immediately: true);
    }

    protected override void Attach(GameController source)
    {
        m_LoseCanvasContinueButton.Clicked.Add(LeaveLoseRewardPanel);
        m_WinCanvasContinueButton.Clicked.Add(LeaveWinRewardPanel);
        m_WinCanvasDoubleRewardsButton?.Clicked.Add(() => DoubleRewards().Forget());
        source.GameStageChanged += OnGameStageChanged;
    }

    protected override void Detach(GameController source) => source.GameStageChanged -= OnGameStageChanged;

    private void OnGameStageChanged()
    {
        if (Source?.GameStage == GameController.eGameStage.PlayerGiveUp)
            Conclude(UpdateAsLose);
        else if (Source?.GameStage == GameController.eGameStage.PlayerWin)
            CallAfter(SecondsBeforeWinPanel, () => Conclude(UpdateAsWin));
    }

    /// <summary>
    /// A trial is tested for when the panel is due, which for a win is after the delay. Since the
    /// panel methods also pay, skipping them skips the rewards too.
    /// </summary>
    private void Conclude(Action showPanel)
    {
        if (QOZGameController.IsTrial)
            Source?.ToNonGameMode();
        else
            showPanel();
    }

    private void UpdateAsLose()
    {
        var record = DragonMapRecord.AsLose(DragonMapRecord.GetPlayingMapRecord());
        var (coins, gems) = Arriving(record);
        m_LoseRewardPanelInfo.ShowData(MapController.Instance?.Map, stars: 0, coins, gems, squads: 0);
        Settle(record);
        m_LoseCanvasViewObject.Appear();
    }

    private void UpdateAsWin()
    {
        // This only adds to the stash; FreeChestKeyReward listens there, and it credits the key to
        // the account.
        if (Rng.Value() < FreeChestKeyChance && Stash.Instance.IsAlive)
            Stash.Instance.AddFreeChestKeys(1);

        var record = QOZGameController.GetWinRecord();
        // The amounts add up over the payments of one win, so without this a later win would start
        // from the earlier one's totals.
        _shown = (0, 0);
        FillWinPanel(record);
        Settle(record);
        if (m_WinCanvasDoubleRewardsButton is { } offer)
        {
            // Shows the offer only when a video is ready, and also undoes the switching off by an
            // earlier DoubleRewards.
            offer.Interactable = offer.SceneObject.Active = AdsController.IsRewardedAdReady;
            if (offer.SceneObject.Active)
                AnalyticController.RecordEvent_ShowAd(Placement);
        }

        m_WinCanvasViewObject.Appear();
    }

    /// <summary>Adds what the next payment of the record brings to what the panel shows; before paying.</summary>
    private void FillWinPanel(MapRecord record)
    {
        var (coins, gems) = Arriving(record);
        _shown = (Saturating.Add(_shown.Coins, coins), Saturating.Add(_shown.Gems, gems));
        m_WinRewardPanelInfo.ShowData(
            MapController.Instance?.Map,
            record.Stars,
            _shown.Coins,
            _shown.Gems,
            squads: DragonController.Instance.IsAlive ? DragonController.Instance.GetBodyCount() : 0);
    }

    /// <summary>What a payment of the record would bring now: a balance stops at its top.</summary>
    private (int Coins, int Gems) Arriving(MapRecord record) => (
        Checkout.Arriving(new(eCurrency.Coin, Saturating.Add(LootCoins, GetWinCoins(record)))).amount,
        Checkout.Arriving(new(eCurrency.Gem, LootGems)).amount);

    /// <summary>
    /// Runs once for each result, while a doubled reward goes through Reward alone. The stars are
    /// set to their whole balance rather than added, so repeating that does not count them twice.
    /// </summary>
    private void Settle(MapRecord record)
    {
        if (PlayFabManager.instance.IsAlive)
            PlayFabManager.instance.SetCurrency(eCurrency.Star, DragonMapRecord.GetStarsBalance());
        // Not awaited: the caller can open its panel while the payment is still under way.
        Reward(record);
        SpecialOffer?.Reroll();
    }

    private void Leave(ViewObject panel)
    {
        panel.Disappear();
        Source?.ToNonGameMode();
    }
}
