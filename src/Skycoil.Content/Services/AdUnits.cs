using Skycoil.Game.Services.Ads;

namespace Skycoil.Content.Services;

/// <summary>The names under which the video service knows the game's rewarded video, one to a platform.</summary>
public static class AdUnits
{
    public static readonly AdsUnitId Rewarded = new()
    {
        test = "skycoil-rewarded-test",
        android = "skycoil-rewarded-android",
        ios = "skycoil-rewarded-ios",
    };
}
