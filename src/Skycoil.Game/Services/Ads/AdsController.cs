using Skycoil.Platform.Ads;

namespace Skycoil.Game.Services.Ads;

/// <summary>Shows rewarded videos. A player who has bought their removal gets every reward without one.</summary>
public sealed class AdsController : Component
{
    public const string AdsRemovalKey = "AdsRemoval";
    public const string DoNotSellKey = "DoNotSell";

    /// <summary>Raised just before the video service is initialised.</summary>
    public readonly Signal BeforeInit = new();

    public AdsUnitId AdsUnitId = new();

    private static IRewardedVideo? _video;

    /// <summary>Raised when a video has loaded, and once at the start if ads are removed.</summary>
    public static event Action? RewardedAdReady;

    /// <summary>Null until the video service is initialised, which it never is if ads are removed or refused.</summary>
    public static AdsController? Instance { get; private set; }

    public static bool IsShowingAds { get; private set; }

    public static bool IsAdsRemoval => Settings.GetInt(AdsRemovalKey) > 0;

    public static bool IsRewardedAdReady => IsAdsRemoval || _video is { CanShow: true };

    public static string GetAdsUnitId() => Instance.IsAlive ? Instance.AdsUnitId.android : "";

    /// <summary>Yields whether the player has earned the reward.</summary>
    /// <param name="placement">Where in the game the video was offered. All placements share one video.</param>
    public static async Task<bool> ShowRewardedAdAsync(string placement)
    {
        if (IsAdsRemoval)
            return true;

        if (_video is not { CanShow: true } video)
        {
            Log.Warning("Ads not ready.");
            return false;
        }

        IsShowingAds = true;
        Log.Info("Set IsShowingAds=true");
        var rewarded = await PlayAsync(video);
        IsShowingAds = false;
        Log.Info("Set IsShowingAds=false");
        return rewarded;
    }

    /// <summary>A load that fails is not tried again.</summary>
    public static void LoadRewardedAd()
    {
        if (!Instance.IsAlive)
            return;

        _video?.Destroy();
        _video = null;
        Log.Info("Loading the rewarded ad.");
        AdServices.Videos.Load(GetAdsUnitId(), OnLoaded);
    }

    public void Init()
    {
        if (IsAdsRemoval)
        {
            RewardedAdReady?.Invoke();
            return;
        }

        BeforeInit.Raise();
        if (AdServices.Consent.CanRequestAds)
            AdServices.Videos.Initialize(OnInitialized);
    }

    protected override void OnFirstFrame() => StartRoutine(InitAfterLogin());

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static async Task<bool> PlayAsync(IRewardedVideo video)
    {
        var (rewarded, finished) = (false, false);
        video.Closed += () =>
        {
            Log.Info("Rewarded Ad full screen content closed.");
            Finish();
        };
        video.FailedToOpen += error =>
        {
            Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
            Finish();
        };
        video.Show(() =>
        {
            Log.Info("Rewarded.");
            rewarded = true;
        });

        await Wait.Until(() => finished);
        return rewarded;

        void Finish()
        {
            LoadRewardedAd();
            finished = true;
        }
    }

    private static void OnLoaded(IRewardedVideo? video, AdError? error)
    {
        if (error is not null || video is null)
        {
            Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"Rewarded ad loaded with response : {video.ResponseInfo}");
        _video = video;
        RewardedAdReady?.Invoke();
    }

    private IEnumerator<Wait> InitAfterLogin()
    {
        if (PlayFabManager.instance is { } backend)
            yield return Wait.Until(() => backend.IsLoginSuccess);
        Init();
    }

    private void OnInitialized(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, ready) in adapters)
            Log.Info($"Adapter: {name} {(ready ? "is initialized" : "not ready")}.");
        Instance = this;
        LoadRewardedAd();
    }
}
