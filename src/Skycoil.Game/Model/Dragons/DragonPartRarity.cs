/*
 * Names six tiers of dragon parts, numbered 0 to 5 in this order.
 */
namespace Skycoil.Game.Model.Dragons;

public enum DragonPartRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Mythical,
    Omega,
}
