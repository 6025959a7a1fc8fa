/*
 * Moves the player between the battle, the pause popup and the popup that confirms giving up, and
 * stops or restarts the game's clock on the way. The buttons are bound to the public methods on
 * the first frame. ToPause sets the time scale to 0, and only ToGame and GiveUp set it back to 1.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Analytics;

namespace VUJ;

/// <summary>The ship game's pause menu. Time stands still from the pause until the player resumes or gives up.</summary>
public sealed class PauseMenu : Component
{
    public UIButtonText? PauseButton;
    public ViewObjectUI? PausePopup;
    public UIButtonText? PausePopup_CancelButton;
    public UIButtonText? PausePopup_ResumeButton;
    public UIButtonText? PausePopup_GiveUpButton;
    public ViewObjectUI? ConfirmGiveUpPopup;
    public UIButtonText? ConfirmGiveUpPopup_CancelButton;
    public UIButtonText? ConfirmGiveUpPopup_BackButton;
    public UIButtonText? ConfirmGiveUpPopup_GiveUpButton;

    public void ToPause()
    {
        PausePopup?.Appear();
        AnalyticController.RecordEvent_PauseGame();
        Time.Scale = 0f;
    }

    public void ToGame()
    {
        PausePopup?.Disappear();
        Time.Scale = 1f;
    }

    /// <summary>
    /// Leaves the time scale alone, so the battle stays frozen while the player decides.
    /// </summary>
    public void FromPauseToConfirmGiveUp()
    {
        PausePopup?.Disappear();
        ConfirmGiveUpPopup?.Appear();
    }

    public void FromConfirmGiveUpToPause()
    {
        ConfirmGiveUpPopup?.Disappear();
        PausePopup?.Appear();
    }

    /// <summary>
    /// Time runs again before the controller hears of it, so what follows giving up does not start
    /// on a stopped clock.
    /// </summary>
    public void GiveUp()
    {
        ConfirmGiveUpPopup?.Disappear();
        Time.Scale = 1f;
        // The clock and popup are restored even when there is no living controller to tell.
        if (GameController.Instance.IsAlive)
            GameController.Instance.PlayerGiveUp();
    }

    protected override void OnFirstFrame()
    {
        PauseButton?.button.Clicked.Add(ToPause);
        PausePopup_CancelButton?.button.Clicked.Add(ToGame);
        PausePopup_ResumeButton?.button.Clicked.Add(ToGame);
        PausePopup_GiveUpButton?.button.Clicked.Add(FromPauseToConfirmGiveUp);
        ConfirmGiveUpPopup_CancelButton?.button.Clicked.Add(FromConfirmGiveUpToPause);
        ConfirmGiveUpPopup_BackButton?.button.Clicked.Add(FromConfirmGiveUpToPause);
        ConfirmGiveUpPopup_GiveUpButton?.button.Clicked.Add(GiveUp);
    }

    protected override void OnDestroyed() => PauseButton?.button.Clicked.Remove(ToPause);
}
