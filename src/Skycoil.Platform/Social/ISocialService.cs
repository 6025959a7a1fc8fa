namespace Skycoil.Platform.Social;

/// <summary>A social network's measurement of starts and purchases.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();

    void LogPurchase(SocialPurchase purchase);
}
