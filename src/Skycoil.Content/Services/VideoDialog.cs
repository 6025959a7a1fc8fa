/*
 * Plays a local video as a countdown with a progress bar. Play takes the video and opens the view,
 * OnFrame redraws from the video's remaining time, and the view's closing event closes the video
 * and lets go of it.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Platform.Ads;

namespace Skycoil.Content.Services;

/// <summary>Counts a stand-in video down. However the dialog is closed, the video closes with it.</summary>
internal sealed class VideoDialog : Component
{
    public required ViewObject View;
    public required ProgressBar Progress;
    public required LocalizedText Status;
    public required Button Collect;

    private LocalVideo? _video;
    /// <summary>
    /// The whole second last drawn. Null makes the first frame of a new video redraw everything.
    /// </summary>
    private int? _shownSeconds;

    public void Play(LocalVideo video)
    {
        _video = video;
        _shownSeconds = null;
        View.Appear();
        OnFrame();
    }

    protected override void OnAuthored() => View.OnStartDisappear.Wire(CloseVideo);

    protected override void OnFrame()
    {
        if (_video is null)
            return;

        // With 7.5 of 30 seconds left the bar stands at 0.75 and the count shows 8. Rounding up
        // keeps 0 for when no time is left.
        Progress.Value = 1f - _video.SecondsLeft / _video.Length;
        var seconds = (int)MathF.Ceiling(_video.SecondsLeft);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        Collect.Interactable = _video.HasEnded;
        Status.SetParameter("seconds", seconds);
        Status.Term = _video.HasEnded ? "Ads/RewardEarned" : "Ads/RewardIn";
    }

    private void CloseVideo()
    {
        // Dropping the video stops OnFrame's work and keeps a second call from closing it twice.
        _video?.Close();
        _video = null;
    }
}
