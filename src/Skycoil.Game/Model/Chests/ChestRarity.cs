/*
 * Names the chest tiers, whose numbers pick the ChestCooldown row and whose names end the item
 * ids, so reordering or renaming them changes both.
 */
namespace Skycoil.Game.Model.Chests;

public enum ChestRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
