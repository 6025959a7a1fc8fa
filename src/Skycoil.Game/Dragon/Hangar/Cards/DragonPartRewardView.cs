/*
 * Shows a granted part on a card with its number of copies beside it, so that 3 copies read "x3".
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>A card with a number of copies.</summary>
public sealed class DragonPartRewardView : Component
{
    public required DragonEquipment DragonEquipment;
    public required Label AmountText;

    public void SetData(IDragonPart part, int amount)
    {
        DragonEquipment.SetData(part);
        AmountText.Text = $"x{amount}";
    }
}
