/*
 * Swaps the model when a view update brings a head other than the one shown, so repeated updates
 * of the same head build nothing.
 */
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>Keeps the model of the card's head under a container.</summary>
public sealed class DragonEquipmentModelView : CardView
{
    public required DragonEquipmentModelMapping Mapping;
    public required Transform Container;

    private int showingDragon;

    public void ShowModel(int headId)
    {
        // Noted even when the head has no template, so that later updates don't try again.
        showingDragon = headId;
        Container.ReplaceChildren(Mapping.ModelTemplates.ElementAtOrDefault(headId));
    }

    protected override void OnViewUpdated(DragonEquipment card)
    {
        if (card.ShowsHead && card.DragonPartId != showingDragon)
            ShowModel(card.DragonPartId);
    }
}
