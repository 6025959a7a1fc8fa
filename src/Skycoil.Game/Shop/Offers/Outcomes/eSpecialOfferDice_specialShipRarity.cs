namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>The rarity of an offered head.</summary>
public enum eSpecialOfferDice_specialShipRarity
{
    shipRare = 0,
    shipEpic = 1,
    shipLegendary = 2,
    shipMythical = 3,
    shipOmega = 4,
}
