/*
 * Holds the controls of one tile; DailyShop2 connects its two buttons on creation and fills in the
 * card, texts and sold-out mark in UpdateButton.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using VUJ;

namespace Skycoil.Game.Shop.Daily;

/// <summary>A tile of the daily shop.</summary>
public sealed class DailyShop2EquipmentButton : Component
{
    public required Button ShowEquipmentInfoButton;
    public required Button BuyButton;
    public required DragonEquipment BuyDragonEquipment;
    public required UITextComponent BuyAmountText;
    public required UITextComponent BuyGemText;
    public required SceneObject SoldOut;
}
