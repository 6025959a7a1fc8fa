using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>Lets the player fly a locked head at its best. Its object shows only for such a head.</summary>
public sealed class HangerTrialButton : CardView
{
    public required MapData TryShipMap;

    public void StartTrial()
    {
        if (DragonEquipment.DragonPart is not { } head || GameController.Instance is not QOZGameController game)
            return;

        Log.Info("Will open hanger after trial");
        Settings.SetInt(HangerPage.OpenHangerKey, HangerPage.NoDeployedHead);
        MapController.Instance?.SetMap(TryShipMap);
        game.StartTryShipMaxLevel(head);
    }

    protected override void OnViewUpdated(DragonEquipment card) =>
        SceneObject.Active = card.ShowsHead && !card.IsUnlocked;
}
