using Skycoil.Game.Flow.Economy;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>What the coin shop sells.</summary>
public sealed class CoinPackages
{
    public CoinPackage[] Data = [];
    public required ZoneCoinMultiplier ZoneCoinMultiplier;

    /// <param name="RewardAmount">Before it is scaled by the zone that the player has reached.</param>
    public sealed record CoinPackage(
        string Id, string PackageName, eCurrency RewardType, int RewardAmount, eCurrency PriceType, int PriceAmount);
}
