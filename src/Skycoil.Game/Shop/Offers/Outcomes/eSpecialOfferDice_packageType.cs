/*
 * Fixes the values 0 to 3 for the four kinds of pack.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>Which kind of pack.</summary>
public enum eSpecialOfferDice_packageType
{
    shipPackWeight = 0,
    noAdsPackWeight = 1,
    valuePackWeight = 2,
    starPackWeight = 3,
}
