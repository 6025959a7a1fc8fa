/*
 * Fixes the values 0 to 2 for the three rare heads.
 */
namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>Which rare head.</summary>
public enum eSpecialOfferDice_rarePlaneDice
{
    ship04weight = 0,
    ship05weight = 1,
    ship06weight = 2,
}
