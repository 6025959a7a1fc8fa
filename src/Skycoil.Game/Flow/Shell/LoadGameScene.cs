/*
 * Updates the consent first, then shows the form if one is required. Whichever step comes last
 * calls StartWaiting, and only then does OnFrame count the time and replace the scene. An error on
 * the way is logged and does not stop the boot.
 */
using Skycoil.Platform.Ads;

namespace Skycoil.Game.Flow.Shell;

/// <summary>The boot: brings the consent to ads up to date, waits a moment, and loads the game.</summary>
public sealed class LoadGameScene : Component
{
    public SceneObject? RequestAuthorizationTrackingScreen;
    public Button? RequestAuthorizationTrackingButton;
    public int SceneBuildIndex;

    /// <summary>Seconds.</summary>
    public float WaitDuration = 3f;

    public ProgressBar? WaitSlider;

    private bool timerStarted;
    private float timer;

    public bool CanAskForAppTracking => false;

    public void LoadScene() => Scenes.Replace(SceneBuildIndex);

    public void RequestAuthorizationTracking() =>
        Log.Warning("The app-tracking authorisation dialog exists only on iOS.");

    protected override void OnCreated() => RequestAuthorizationTrackingButton?.Clicked.Add(RequestAuthorizationTracking);

    protected override void OnFirstFrame() => AdServices.Consent.Update(underAgeOfConsent: false, error =>
    {
        if (error is null)
            AdServices.Consent.ShowFormIfRequired(StartWaiting);
        else
            StartWaiting(error);
    });

    protected override void OnFrame()
    {
        if (!timerStarted)
            return;

        timer += Time.Delta;
        // At 1.5 of 3 seconds the bar is half full, and a late frame can't push it past 1. A
        // duration of zero would divide by zero, so it counts as full and the scene loads in the
        // same frame.
        WaitSlider?.Value = WaitDuration > 0f ? MathF.Min(timer / WaitDuration, 1f) : 1f;
        if (timer < WaitDuration)
            return;

        // A load takes some frames, and must be asked for only once.
        timerStarted = false;
        LoadScene();
    }

    private void StartWaiting(AdError? error)
    {
        if (error is not null)
            Log.Error($"{error.Code} {error.Message}");
        timerStarted = true;
    }
}
