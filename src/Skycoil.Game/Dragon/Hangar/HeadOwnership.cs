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
        DragonUpgradeRecord.TryGet(DragonPartType.Head, headId, out _) && AvailabilityOf(headId).IsAvailable;

    /// <summary>
    /// Looking at a head equips it, so a program that dies in the hangar or in a trial leaves a locked one behind.
    /// This puts the head back that a trial has noted, or else the most upgraded.
    /// </summary>
    public static void EquipOwnedHeadIfLocked()
    {
        var equiped = DragonEquipedRecord.headData.id;
        if (IsOwned(equiped))
            return;

        var noted = Settings.GetInt(HangerPage.OpenHangerKey);
        var fallback = DragonUpgradeRecord.partUpgradeDict
            .Where(entry => entry.Type == DragonPartType.Head.Symbol() && IsOwned(entry.Id))
            .MaxBy(entry => (entry.Id == noted, entry.Upgrade, -entry.Id));
        if (fallback is null)
            return;

        Log.Info($"Head {equiped} is not owned, fall back to head {fallback.Id}.");
        HangarDragon.LoadHead(fallback.Id);
    }
}
