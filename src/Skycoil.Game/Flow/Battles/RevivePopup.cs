/*
 * Waits for the dragon's death, then offers to go on with the same wave. The destroyed ship starts
 * a short delay, after which a trial is given up and any other running battle gets the offer. A
 * paid or watched continue leads to InternalContinue, which clears the field and starts the wave
 * again; a refusal or a countdown that runs out leads to OnGiveUp. These paths check _awaitsAnswer
 * first, and RetryCount, kept in the settings, decides whether a video may be offered and what the
 * gems cost.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using VUJ;

namespace Skycoil.Game.Flow.Battles;

/// <summary>Offers a fallen dragon its wave again: once for a video, then for gems at a price that doubles.</summary>
public sealed class RevivePopup : HudListener<GameController>
{
    public const string RetryCountKey = "RetryCount";

    private const string Placement = "continue";
    private const float SecondsBeforeOffer = 1f;
    private const int FirstGemPrice = 10;

    public required ViewObject m_ViewObject;

    /// <summary>Says that the player can't afford it.</summary>
    public required SimplePopup m_SimplePopup;

    /// <summary>Without an active one, the offer waits for the player.</summary>
    public UITextComponent? m_CountDown;

    public UIButtonText? m_AdsVideo;
    public UIButtonText? m_Coin;
    public UIButtonText? m_Gem;
    public UIButtonText? m_GiveUp;

    /// <summary>Closing the offer gives up too.</summary>
    public UIButtonText? m_Cancel;

    public int m_MaxCountDown = 5;

    private float m_CountDownTimer;
    private bool m_CountDownActive;
    private int m_CoinAmount;
    private int m_GemAmount;

    /// <summary>Cleared by the player's answer, and while a video plays, so that an offer is answered once.</summary>
    private bool _awaitsAnswer;

    /// <summary>The continues bought in this battle.</summary>
    public static int RetryCount
    {
        get => Settings.GetInt(RetryCountKey);
        set => Settings.SetInt(RetryCountKey, value);
    }

    protected override GameController? Source => GameController.Instance;

    /// <summary>
    /// 10 gems at a count of 0, 20 at 1, 80 at 3. A continue for a video counts too, so the gems
    /// after it start at 20.
    /// </summary>
    private static int GemPrice => float.ConvertToInteger<int>(FirstGemPrice * MathF.Pow(2f, RetryCount));

    private bool HasCountDown => m_CountDown is { SceneObject.Active: true };

    public void Display(bool withAds, int coinAmount, int gemAmount)
    {
        // A video that is ready hides both prices; without one, even the first offer asks for
        // gems.
        var offersVideo = withAds && AdsController.IsRewardedAdReady;
        (m_CoinAmount, m_GemAmount) = (coinAmount, gemAmount);
        m_Coin?.text = $"{coinAmount}";
        m_Gem?.text = $"{gemAmount}";

        m_AdsVideo?.SceneObject.Active = offersVideo;
        if (offersVideo)
            AnalyticController.RecordEvent_ShowAd(Placement);
        m_Coin?.SceneObject.Active = !offersVideo && coinAmount > 0;
        m_Gem?.SceneObject.Active = !offersVideo && gemAmount > 0;
        m_GiveUp?.SceneObject.Active = true;

        _awaitsAnswer = true;
        m_ViewObject.Appear();
    }

    public void OnContinueWithAds() => ContinueWithAdsAsync().Forget();

    public void OnContinueWithCoin() => ContinueFor(new(eCurrency.Coin, m_CoinAmount));

    public void OnContinueWithGem() => ContinueFor(new(eCurrency.Gem, m_GemAmount));

    public void OnGiveUp()
    {
        if (!_awaitsAnswer)
            return;

        // Closing clears _awaitsAnswer before the battle ends, so a second click or a late
        // countdown can't record the loss twice.
        Close();
        QOZGameController.RecordLoss();
        Source?.PlayerGiveUp();
    }

    protected override void Attach(GameController source)
    {
        m_AdsVideo?.button.Clicked.Add(OnContinueWithAds);
        m_Coin?.button.Clicked.Add(OnContinueWithCoin);
        m_Gem?.button.Clicked.Add(OnContinueWithGem);
        m_GiveUp?.button.Clicked.Add(OnGiveUp);
        m_Cancel?.button.Clicked.Add(OnGiveUp);
        ShipData.ShipDestroyed += OnShipDestroyed;
        source.GameStageChanged += OnGameStageChanged;
    }

    protected override void Detach(GameController source)
    {
        // The event is static, so it would go on holding and calling this popup after its battle.
        ShipData.ShipDestroyed -= OnShipDestroyed;
        source.GameStageChanged -= OnGameStageChanged;
    }

    protected override void OnFrame()
    {
        // Time counts only once the popup has fully appeared, so the player gets all the seconds
        // shown.
        if (!m_CountDownActive || m_ViewObject.ViewStatus != eViewStatus.Appeared)
            return;

        m_CountDownTimer = MathF.Max(m_CountDownTimer - Time.Delta, 0f);
        ShowCountDown();
        if (m_CountDownTimer <= 0f)
            OnGiveUp();
    }

    /// <summary>
    /// The state is read after the delay, not before it, since the battle may have ended meanwhile.
    /// </summary>
    private void OnShipDestroyed() => CallAfter(SecondsBeforeOffer, () =>
    {
        if (QOZGameController.IsTrial)
            Source?.PlayerGiveUp();
        else if (QOZGameController.IsFighting)
            DelayedDisplay();
    });

    private void OnGameStageChanged()
    {
        // A win or a give-up leaves the count alone; only leaving the battle for the menus brings
        // the price back down.
        if (Source?.GameStage == GameController.eGameStage.NonGameMode)
            RetryCount = 0;
        // Takes the offer away when the battle ends by another way than its own buttons.
        if (!QOZGameController.IsFighting)
            Close();
    }

    private void DelayedDisplay()
    {
        PlayerAttack.DestroyAll();
        Collectable.DestroyAll();
        m_CountDownTimer = m_MaxCountDown;
        m_CountDownActive = HasCountDown;
        ShowCountDown();
        // A coin amount of 0 keeps the coin button hidden.
        Display(withAds: RetryCount == 0, coinAmount: 0, GemPrice);
    }

    /// <summary>
    /// Rounded up, so 4.2 seconds left show as 5, and 0 appears only when the time is over.
    /// </summary>
    private void ShowCountDown() => m_CountDown?.text = $"{MathF.Ceiling(m_CountDownTimer)}";

    private void Close()
    {
        _awaitsAnswer = m_CountDownActive = false;
        m_ViewObject.Disappear();
    }

    private async Task ContinueWithAdsAsync()
    {
        if (!_awaitsAnswer)
            return;

        // The countdown must stop here, or it could give the battle up while the video plays.
        _awaitsAnswer = m_CountDownActive = false;
        AnalyticController.RecordEvent_WatchAd(Placement);
        var earned = await AdsController.ShowRewardedAdAsync(Placement);
        if (!QOZGameController.IsFighting)
            return;

        // Without a reward the offer opens again, and the countdown goes on from the time that was
        // left.
        if (earned)
            await InternalContinue();
        else
            (_awaitsAnswer, m_CountDownActive) = (true, HasCountDown);
    }

    private void ContinueFor(CurrencyRecord price)
    {
        if (!_awaitsAnswer)
            return;

        if (Wallet.Required.HasEnoughCurrency(price))
        {
            PlayFabManager.Required.SubtractCurrency(price);
            // Runs as far as its first wait before it returns, so the offer is already closed when
            // the next click comes.
            InternalContinue().Forget();
        }
        else
        {
            // The offer stays open behind it, and its countdown runs on.
            m_SimplePopup.SetInfo(
                    $"TID_NotEnough/{price.type}_Title".Localize(), $"TID_NotEnough/{price.type}_Message".Localize())
                .AddButton(SimplePopupButtonType.OK, "OK")
                .Show();
        }
    }

    private async Task InternalContinue()
    {
        RetryCount++;
        Close();
        QOZGameController.ClearBattle();
        // The stopped wave has to wind down before the same one starts. The popup or the battle
        // may be gone by then, hence the check after it.
        await Wait.For(MapController.Instance!.WaitForWaveEnded());
        if (this.IsAlive && Source is QOZGameController { IsBattleRunning: true } game)
            game.StartGameAtSameWave();
    }
}
