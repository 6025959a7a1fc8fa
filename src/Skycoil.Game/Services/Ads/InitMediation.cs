using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Ads;

namespace Skycoil.Game.Services.Ads;

/// <summary>Hands the player's privacy choices to the mediation network, and initialises it.</summary>
public sealed class InitMediation : Component
{
    /// <summary>The do-not-sell choice is offered only by stores that price in it.</summary>
    public const string DoNotSellCurrency = "USD";

    public void Do() => Initialize(QOZIapController.CurrencyCode);

    /// <param name="storeCurrency">That of the store's first product; null while there is no catalogue.</param>
    internal static void Initialize(string? storeCurrency)
    {
        var network = AdServices.Mediation;
        network.HasUserConsent = AdServices.Consent.Status == ConsentStatus.Obtained;
        network.IsAgeRestricted = false;
        network.DoNotSell = storeCurrency == DoNotSellCurrency && Settings.GetInt(AdsController.DoNotSellKey) != 0;
        network.Initialize();
    }
}
