namespace Skycoil.Platform.Ads;

/// <summary>The advertising services that the game talks to.</summary>
public static class AdServices
{
    public static IConsentService Consent { get; set; } = new LocalConsent();

    public static IRewardedVideoService Videos { get; set; } = new LocalVideos();

    public static IAdMediation Mediation { get; set; } = new LocalMediation();
}
