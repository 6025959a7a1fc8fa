namespace Skycoil.Platform.Ads;

/// <summary>A loaded video, which can be shown once. A showing ends with one of the two events.</summary>
public interface IRewardedVideo
{
    event Action? Closed;

    event Action<AdError>? FailedToOpen;

    bool CanShow { get; }

    /// <summary>What the service said of the video, for the log.</summary>
    string ResponseInfo { get; }

    /// <param name="rewarded">Called, before the video closes, if the player has earned the reward.</param>
    void Show(Action rewarded);

    void Destroy();
}
