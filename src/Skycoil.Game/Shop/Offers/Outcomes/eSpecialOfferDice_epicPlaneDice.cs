/*
 * Fixes the values 0 and 1 for the two epic heads.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>Which epic head.</summary>
public enum eSpecialOfferDice_epicPlaneDice
{
    ship08weight = 0,
    ship09weight = 1,
}
