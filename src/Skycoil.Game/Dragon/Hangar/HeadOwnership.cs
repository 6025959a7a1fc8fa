using Skycoil.Game.Dragon.Hangar.Lists;

namespace Skycoil.Game.Dragon.Hangar;

/// <summary>Which heads the player may fly.</summary>
public static class HeadOwnership
{
    /// <summary>The world of the stage after the player's best.</summary>
    public static int ReachedWorld => DragonMapRecord.GoToNextStage(DragonMapRecord.GetBestMapRecord()).World;

    public static (bool IsAvailable, int FromWorld) AvailabilityOf(int headId) => AvailabilityOf(headId, ReachedWorld);

    /// <param name="reachedWorld">The world of the stage after the player's best.</param>
    public static (bool IsAvailable, int FromWorld) AvailabilityOf(int headId, int reachedWorld)
    {
        var table = DragonHeadUnlockSettings.Instance;
        if (table.Settings.Length == 0)
            return (true, 0);

        return table.TryGet(headId, out var row)
            ? (reachedWorld >= row.AvailableAtWorld, row.AvailableAtWorld)
            : (false, 0);
    }

    public static bool IsOwned(int headId) =>
        IsOwned(headId, DragonUpgradeRecord.TryGet(DragonPartType.Head, headId, out _), ReachedWorld);

    /// <param name="isUpgraded">Whether the upgrades hold the head: they do once the player has a copy of it.</param>
    /// <param name="reachedWorld">The world of the stage after the player's best.</param>
    public static bool IsOwned(int headId, bool isUpgraded, int reachedWorld) =>
        isUpgraded && AvailabilityOf(headId, reachedWorld).IsAvailable;

    /// <summary>
    /// Looking at a head equips it, so a program that dies in the hangar or in a trial leaves a locked one behind.
    /// This puts the head back that a trial has noted, or else the most upgraded.
    /// </summary>
    public static void EquipOwnedHeadIfLocked()
    {
        if (OwnedHeadInPlaceOfLocked() is not { } owned)
            return;

        Log.Info($"Head {DragonEquipedRecord.headData.id} is not owned, fall back to head {owned}.");
        HangarDragon.LoadHead(owned);
    }

    /// <summary>The equipped and the current dragon's texts as the next start leaves them; stores nothing.</summary>
    public static (string Equiped, string Current) DragonsFlownNext()
    {
        if (OwnedHeadInPlaceOfLocked() is not { } owned)
        {
            return (Settings.GetString(DragonEquipedRecord.EquipedDragonKey),
                Settings.GetString(DragonShipData.CurrentDragonKey));
        }

        var equiped = HangarDragon.EquipedTextOf(owned);
        return (equiped, DragonSerializer.FromStringResetDragon(equiped));
    }

    /// <summary>The head that the player flies next, in place of the equipped one; null if that one is owned.</summary>
    public static int? OwnedHeadInPlaceOfLocked()
    {
        if (IsOwned(DragonEquipedRecord.headData.id))
            return null;

        var noted = Settings.GetInt(HangerPage.OpenHangerKey);
        return DragonUpgradeRecord.partUpgradeDict
            .Where(entry => entry.Type == DragonPartType.Head.Symbol() && IsOwned(entry.Id))
            .MaxBy(entry => (entry.Id == noted, entry.Upgrade, -entry.Id))?.Id;
    }
}
