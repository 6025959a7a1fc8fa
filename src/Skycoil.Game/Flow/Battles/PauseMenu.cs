/*
 * Runs two popups, the pause menu and the question whether to give up, and holds BulletTime while
 * the player is in them. OnCreated wires the buttons: Show leads to Hide, or by way of the
 * question to GiveUp. Regaining the app's focus also calls Show, unless a video was on screen when
 * it was lost. Only Show pauses BulletTime, so each way out of the popups has to resume it.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Flow.Battles;

/// <summary>Stops a running battle, at the player's wish or when the window comes back into focus.</summary>
public sealed class PauseMenu : Component
{
    private const int MainMenuFunnelStep = 2;

    public required BulletTime BulletTime;
    public required Button PauseButton;
    public required ViewObject Popup;
    public required Button CloseButton;
    public required Button ResumeButton;
    public required Button GiveUpButton;
    public required ViewObject ConfirmGiveUpPopup;
    public required Button ConfirmGiveUpPopup_CloseButton;
    public required Button ConfirmGiveUpPopup_BackButton;
    public required Button ConfirmGiveUpPopup_GiveUpButton;

    /// <summary>The focus was lost while a video was on screen.</summary>
    private bool isShowingAds;

    public void Show()
    {
        // Outside a fight neither the popup nor the pause may start, so callers needn't check
        // first.
        if (!QOZGameController.IsFighting)
            return;

        AnalyticController.RecordEvent_PauseGame();
        Popup.Appear();
        BulletTime.Pause();
    }

    public void Hide()
    {
        Popup.Disappear();
        BulletTime.Resume();
    }

    /// <summary>A trial has nothing at stake, and is given up without the question.</summary>
    public void FromPauseToConfirmGiveUp()
    {
        Popup.Disappear();
        if (QOZGameController.IsTrial)
        {
            BulletTime.Resume();
            GameController.Instance?.PlayerGiveUp();
        }
        else
        {
            // BulletTime stays paused while the question is open.
            ConfirmGiveUpPopup.Appear();
        }
    }

    /// <summary>
    /// Time was never resumed on the way to the question, so there is nothing to pause again.
    /// </summary>
    public void FromConfirmGiveUpToPause()
    {
        ConfirmGiveUpPopup.Disappear();
        Popup.Appear();
    }

    public void GiveUp()
    {
        ConfirmGiveUpPopup.Disappear();
        BulletTime.Resume();
        // Checked only after the popup is closed and time resumed, so that a battle that has
        // meanwhile ended isn't left paused. No loss is recorded for it.
        if (!QOZGameController.IsFighting)
            return;

        QOZGameController.RecordLoss();
        AnalyticController.RecordEvent_TutorialFunnel("Go to main menu", MainMenuFunnelStep, ship: null);
        GameController.Instance?.PlayerGiveUp();
    }

    protected override void OnCreated()
    {
        PauseButton.Clicked.Add(Show);
        CloseButton.Clicked.Add(Hide);
        ResumeButton.Clicked.Add(Hide);
        GiveUpButton.Clicked.Add(FromPauseToConfirmGiveUp);
        ConfirmGiveUpPopup_CloseButton.Clicked.Add(FromConfirmGiveUpToPause);
        ConfirmGiveUpPopup_BackButton.Clicked.Add(FromConfirmGiveUpToPause);
        ConfirmGiveUpPopup_GiveUpButton.Clicked.Add(GiveUp);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            NoteVideo();
        else
            ShowUnlessVideoPlayed();
    }

    /// <summary>
    /// A popup that is still appearing counts as open, one that is disappearing doesn't.
    /// </summary>
    private static bool IsOpen(ViewObject view) => view.ViewStatus is eViewStatus.Appearing or eViewStatus.Appeared;

    private void NoteVideo()
    {
        Log.Info($"PauseMenu on paused, IsShowingAds={AdsController.IsShowingAds}");
        if (!AdsController.IsShowingAds)
            return;

        Log.Info("PauseMenu set isShowingAds=true");
        // Kept for the return, when the video may already be over and IsShowingAds no longer
        // tells.
        isShowingAds = true;
    }

    private void ShowUnlessVideoPlayed()
    {
        Log.Info($"PauseMenu on unpaused, isShowingAds={isShowingAds}");
        if (isShowingAds)
        {
            // The note excuses one return only. The next one opens the menu again.
            isShowingAds = false;
            Log.Info("PauseMenu it was showing ads, skip showing pause menu");
            return;
        }

        Log.Info("PauseMenu attempt to show pause menu");
        // With either popup open the battle is already paused, and Show would lay the menu over
        // the question and record a second pause.
        if (!IsOpen(Popup) && !IsOpen(ConfirmGiveUpPopup))
            Show();
    }
}
