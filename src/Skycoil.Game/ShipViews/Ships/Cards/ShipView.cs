/*
 * Redraws the card when the backend reports a created character whose id is that of the ship on
 * the card. The handler is attached and detached with the card's other listeners.
 */
using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>A ship's card. It redraws itself when its ship is unlocked.</summary>
public sealed class ShipView : BaseView<ShipView, ShipSubView, ShipData>
{
    public void OnShipUnlock(CharacterBase character)
    {
        // The event also comes for other ships, and their cards needn't redraw.
        if (data?.CharacterId == character.CharacterId)
            InternalUpdateView();
    }

    protected override void InternalAddListener()
    {
        base.InternalAddListener();
        PlayFabManager.instance?.EVENT_CreateCharacterSuccess.Add(OnShipUnlock);
    }

    protected override void InternalRemoveListener()
    {
        base.InternalRemoveListener();
        PlayFabManager.instance?.EVENT_CreateCharacterSuccess.Remove(OnShipUnlock);
    }
}
