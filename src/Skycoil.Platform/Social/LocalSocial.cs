namespace Skycoil.Platform.Social;

/// <summary>Stands in for a social network. It keeps what it is told until the game closes, and tells nobody.</summary>
public sealed class LocalSocial : ISocialService
{
    private readonly List<SocialPurchase> _purchases = [];

    /// <summary>Real seconds that the start takes.</summary>
    public float Delay { get; set; }

    /// <summary>The start never completes.</summary>
    public bool FailsToStart { get; set; }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public IReadOnlyList<SocialPurchase> Purchases => _purchases;

    public void Initialize(Action done) => Later.Call(Delay, () =>
    {
        IsInitialized = !FailsToStart;
        if (IsInitialized)
            done();
    });

    public void ActivateApp() => Activations++;

    public void LogPurchase(SocialPurchase purchase) => _purchases.Add(purchase);
}
