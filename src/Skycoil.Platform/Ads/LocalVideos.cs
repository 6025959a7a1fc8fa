namespace Skycoil.Platform.Ads;

/// <summary>Stands in for a video service: its videos are a short wait, and advertise nothing.</summary>
public sealed class LocalVideos : IRewardedVideoService
{
    /// <summary>Puts a video that has begun on screen. With none, a video plays unseen, and closes at its end.</summary>
    public Action<LocalVideo>? Present { get; set; }

    /// <summary>Seconds that a video lasts.</summary>
    public float Length { get; set; } = 4f;

    /// <summary>Real seconds until a request is answered; at least one frame.</summary>
    public float Delay { get; set; }

    /// <summary>When set, videos fail to load with it.</summary>
    public AdError? LoadFailure { get; set; }

    /// <summary>When set, videos fail to open with it.</summary>
    public AdError? OpenFailure { get; set; }

    public void Initialize(Action<IReadOnlyDictionary<string, bool>> initialized) =>
        Later.Call(Delay, () => initialized(new Dictionary<string, bool> { [nameof(LocalVideos)] = true }));

    public void Load(string adUnitId, Action<IRewardedVideo?, AdError?> loaded) =>
        Later.Call(Delay, () => loaded(LoadFailure is null ? new LocalVideo(this, adUnitId) : null, LoadFailure));
}
