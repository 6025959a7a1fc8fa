namespace Skycoil.Platform.Ads;

/// <summary>Knows whether the player has agreed to ads. Each callback comes later, with an error or with null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Brings <see cref="Status"/> up to date.</summary>
    void Update(bool underAgeOfConsent, Action<AdError?> done);

    void ShowFormIfRequired(Action<AdError?> dismissed);

    /// <summary>For a player who wants to answer anew.</summary>
    void LoadForm(Action<IConsentForm?, AdError?> loaded);
}
