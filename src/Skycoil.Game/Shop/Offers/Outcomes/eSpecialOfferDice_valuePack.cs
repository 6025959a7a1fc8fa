namespace Skycoil.Game.Shop.Offers.Outcomes;

/// <summary>The position of a value pack.</summary>
public enum eSpecialOfferDice_valuePack
{
    valuePack01Weight = 0,
    valuePack02Weight = 1,
    valuePack03Weight = 2,
}
