/*
 * Offers a trial flight from a card, and is visible only while the card shows a locked head. The
 * card's ViewUpdated signal drives this, and the first frame adds one call for what the card
 * already shows. StartTrial saves its notes for the return before it starts the flight.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Game.Shop.Daily;

/// <summary>Lets the player fly a head that is not theirs yet, and come back to the daily shop.</summary>
public sealed class DailyShopTrialButton : Component
{
    public required DragonEquipment DragonEquipment;
    public required MapData TryShipMap;

    public void OnViewUpdated(DragonEquipment card) =>
        SceneObject.Active = card is { DragonPartType: DragonPartType.Head, IsUnlocked: false };

    public void StartTrial()
    {
        // Leaves before anything is saved if there is no part or no fitting game controller.
        if (DragonEquipment.DragonPart is not { } head || GameController.Instance is not QOZGameController game)
            return;

        Log.Info("Will open daily shop after trial");
        Settings.SetInt(ShopPage.OpenDailyShopKey, -1);
        // Keeps the dragon that was current before the trial.
        Settings.SetString(DragonShipData.BeforeTrialDragonKey, Settings.GetString(DragonShipData.CurrentDragonKey));
        MapController.Instance?.SetMap(TryShipMap);
        game.StartTryShipMaxLevel(head);
    }

    protected override void OnCreated() => DragonEquipment.ViewUpdated.Add(OnViewUpdated);

    protected override void OnFirstFrame() => OnViewUpdated(DragonEquipment);

    protected override void OnDestroyed() => DragonEquipment.ViewUpdated.Remove(OnViewUpdated);
}
