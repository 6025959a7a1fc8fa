namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>What slot 2 holds: the next augment, or else a head or a video.</summary>
public enum eSpecialOfferDice_weightedSlot2Content
{
    augmentWeightS2 = 0,
    specialWeightS2 = 1,
}
