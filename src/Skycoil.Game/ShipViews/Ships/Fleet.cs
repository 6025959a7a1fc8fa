using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>The ships that the player owns.</summary>
public static class Fleet
{
    /// <summary>By id; null without a backend. A ship whose unlock is left half done, to be taken back, isn't owned.</summary>
    public static List<ShipData>? GetOwnedShips() => PlayFabManager.instance.IsAlive
        ?
        [
            .. PlayFabManager.instance.GetCharacters<ShipData>()
                .Where(ship => !PlayFabManager.instance.IsToBeUndone(new ShipOwnedStep(ship.GetShipId())))
                .OrderBy(ship => ship.GetShipId()),
        ]
        : null;

    /// <summary>The ship that was last chosen if it is owned, else the first that is, else none.</summary>
    public static ShipData? GetLastChosenShip()
    {
        var (owned, lastId) = (GetOwnedShips(), Settings.GetInt(ShipSelectionPopup.LastShipIdKey));
        return owned?.Find(ship => ship.GetShipId() == lastId) ?? owned?.FirstOrDefault();
    }

    /// <summary>Takes mods that are about to be deleted off every ship. Stops at the first refusal.</summary>
    public static async Task<bool> UnequipAsync(ModData[] mods)
    {
        foreach (var ship in GetOwnedShips() ?? [])
        {
            foreach (var mod in mods.Where(ship.IsEquippedMod))
            {
                if (mod.m_Modify.IsLocked || !await ship.UnequipModAsync(mod))
                    return false;
            }
        }

        return true;
    }
}
