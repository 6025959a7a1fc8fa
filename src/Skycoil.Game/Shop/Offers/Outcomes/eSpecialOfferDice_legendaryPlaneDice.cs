/*
 * Fixes the values 0 and 1 for the two legendary heads.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>Which legendary head.</summary>
public enum eSpecialOfferDice_legendaryPlaneDice
{
    ship07weight = 0,
    ship11weight = 1,
}
