namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>A head or a video.</summary>
public enum eSpecialOfferDice_specialItems
{
    shipWeightUnown = 0,
    videoWeightUnown = 1,
}
