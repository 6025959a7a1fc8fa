namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>The position of a ship pack.</summary>
public enum eSpecialOfferDice_shipPack
{
    tier3PackWeight = 0,
    tier4PackWeight = 1,
    tier5PackWeight = 2,
    tier6PackWeight = 3,
}
