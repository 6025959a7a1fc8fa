/*
 * Imitates a rewarded video with a clock instead of footage. Show waits for the service's delay,
 * then Open either reports the service's failure or starts the clock and hands the video to the
 * service's presenter. Without a presenter it closes itself at the end.
 */
namespace Skycoil.Platform.Ads;

/// <summary>One stand-in video. It plays on while the game is paused, but not without the focus.</summary>
public sealed class LocalVideo(LocalVideos service, string adUnitId) : IRewardedVideo
{
    private Action? _rewarded;
    private double _startedAt;

    public event Action? Closed;

    public event Action<AdError>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public string ResponseInfo => $"stand-in video for \"{adUnitId}\"";

    public bool IsOpen { get; private set; }

    public float Length => service.Length;

    /// <summary>
    /// Started at 100 with a length of 30, it gives 18 at 112. From 130 on it is held at exactly 0,
    /// which HasEnded compares with.
    /// </summary>
    public float SecondsLeft => (float)Math.Max(_startedAt + Length - Time.UnscaledNow, 0);

    public bool HasEnded => SecondsLeft == 0f;

    public void Show(Action rewarded)
    {
        CanShow = false;
        _rewarded = rewarded;
        Later.Call(service.Delay, Open);
    }

    /// <summary>The reward is earned only if the video has ended.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;

        // Cleared first, so a repeated Close can't pay or raise Closed twice.
        IsOpen = false;
        if (HasEnded)
            _rewarded?.Invoke();
        Closed?.Invoke();
    }

    public void Destroy() => CanShow = false;

    private void Open()
    {
        if (service.OpenFailure is { } failure)
        {
            FailedToOpen?.Invoke(failure);
            return;
        }

        IsOpen = true;
        _startedAt = Time.UnscaledNow;
        if (service.Present is { } present)
            present(this);
        else
            PlayUnseenAsync().Forget();
    }

    private async Task PlayUnseenAsync()
    {
        await Wait.Until(() => HasEnded);
        Close();
    }
}
