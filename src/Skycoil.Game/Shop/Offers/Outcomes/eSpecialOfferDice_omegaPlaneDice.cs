/*
 * Fixes the values 0 and 1 for the two omega heads.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>Which omega head.</summary>
public enum eSpecialOfferDice_omegaPlaneDice
{
    ship16weight = 0,
    ship17weight = 1,
}
