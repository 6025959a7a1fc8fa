/*
 * Names the currency that slot 2's video pays, as rolled by videoRewardType.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>What a video pays.</summary>
public enum eSpecialOfferDice_videoRewardType
{
    videoGemsWeight = 0,
    videoCoinsWeight = 1,
    videoEnergyWeight = 2,
    videoStarWeight = 3,
}
