/*
 * Shows a head's power on two labels whenever its card is updated, reading the settings row for
 * the card's rarity at the current level and at the next.
 */
using System.Globalization;
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>A head's power, and what its next level adds.</summary>
public sealed class DragonEquipmentShipPowerView : CardView
{
    public Label? ShipPowerText;
    public Label? ShipPowerDeltaText;

    protected override void OnViewUpdated(DragonEquipment card)
    {
        var row = DragonHeadUpgradeSettings.Instance.Settings[card.DragonPartRarity];
        var power = row.GetShipPower(card.GetUpgradeLevel());
        // The last level has no next row to read, so the gain is 0 there and its label is hidden.
        var gain = card.IsMaxUpgradeLevel ? 0f : row.GetShipPower(card.GetUpgradeLevel() + 1) - power;
        ShipPowerText?.Text = string.Create(CultureInfo.InvariantCulture, $"{power:F0}");
        ShipPowerDeltaText?.Text = string.Create(CultureInfo.InvariantCulture, $"+{gain:F0}");
        ShipPowerDeltaText?.SceneObject.Active = !card.IsMaxUpgradeLevel;
    }
}
