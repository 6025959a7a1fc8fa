/*
 * Fixes the values 0 and 1 for the two mythical heads.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>Which mythical head.</summary>
public enum eSpecialOfferDice_mythicalPlaneDice
{
    ship13weight = 0,
    ship14weight = 1,
}
