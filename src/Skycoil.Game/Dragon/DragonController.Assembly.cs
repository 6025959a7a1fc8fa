/*
 * Puts the dragon together when its object is created, and undoes its registrations when it goes.
 * OnCreated removes a dragon that still lives, then spawns the parts listed in ShipData or,
 * without such a record, writes one from the parts laid out in the scene. Only then are the head,
 * the segments and the augments armed, since they need both the parts and the record. The change
 * event waits for the first frame, when displays created alongside can already be listening.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Dragon.Spawning;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Game.Dragon;

public sealed partial class DragonController
{
    /// <summary>Every player owns it.</summary>
    private const int FallbackHeadId = 1;

    public required DragonPartSpawner DragonPartSpawner;

    /// <summary>Removes the dragon without a death. Its augments go with its object.</summary>
    public void DestroySelf()
    {
        IsDead = true;
        Head?.DestroyHead();
        BodyList.ForEach(body => body.DestroyBody());
        Tail?.DestroyTail();
        BodyList.Clear();
        (Head, Tail) = (null, null);
        SceneObject.Destroy();
    }

    protected override void OnCreated()
    {
        // Has to come before Instance is overwritten, which is how the old dragon is reached.
        if (Instance.IsAlive)
            Instance.DestroySelf();
        Instance = this;
        IPlayer.KillableShipList.Add(this);

        // Either way, record and ShipData are the same object afterwards, and ArmChain hands
        // ShipData to the augments.
        if (ShipData is DragonShipData record)
            BuildFrom(record);
        else
            record = AdoptLaidOutParts();

        ArmHead(record);
        ArmChain();
        RefreshChain();
        if (GameController.Instance.IsAlive)
        {
            GameController.Instance.GameStageChanged += FollowGameStage;
            // The event tells only of later stages, so the present state is checked once here.
            CheckShooting();
        }

        SetInitialInvincible();
    }

    protected override void OnEnabled() => ShipMovementController?.NewPositionReady.Add(OnNewPositionReady);

    protected override void OnFirstFrame() => RaiseDragonChanged();

    protected override void OnDisabled() => ShipMovementController?.NewPositionReady.Remove(OnNewPositionReady);

    protected override void OnDestroyed()
    {
        // A newer dragon may have taken the place already, and must keep it.
        if (Instance == this)
            Instance = null;
        IPlayer.KillableShipList.Remove(this);
        if (GameController.Instance.IsAlive)
            GameController.Instance.GameStageChanged -= FollowGameStage;
        if (DragonAugmentActiveButtonManager.Instance.IsAlive)
            DragonAugmentActiveButtonManager.Instance.UnregisterAllAugments(this);
    }

    /// <summary>
    /// Gives null when there is no copy or it carries no T, so that callers can skip the part or
    /// fall back. The saved hit points go in before the look is redrawn.
    /// </summary>
    private static T? Restored<T>(SceneObject? copy, DragonPartData data) where T : DragonLink
    {
        var link = copy?.Get<T>();
        link?.SetHitPoint(data.hitPoint);
        link?.UpdateAppearance();
        return link;
    }

    private void BuildFrom(DragonShipData record)
    {
        // Stays null only if the fallback fails too; the lines below and ArmHead then do nothing.
        Head = SpawnHead(record) ?? SpawnFallbackHead(record);
        Head?.Transform.SetParent(Transform, keepWorldPose: false);
        Head?.Transform.LocalPosition = Vector3.Zero;
        Head?.Transform.LocalRotation = Quaternion.Identity;

        foreach (var data in record.BodyDataList)
        {
            // A body that cannot be spawned is left out, and the next one takes its index.
            if (Restored<DragonBody>(DragonPartSpawner.SpawnBody(data.id, data.level), data) is { } body)
                BodyList.Add(body);
        }

        // Id 0 means that the ship has no tail.
        if (record.TailData is { id: not 0 } tail)
            Tail = Restored<DragonTail>(DragonPartSpawner.SpawnTail(tail.id, tail.level), tail);

        foreach (var data in record.AugmentDataList)
        {
            if (DragonPartSpawner.SpawnAugment(data.id, data.level)?.Get<DragonAugment>() is not { } augment)
                continue;

            augment.Transform.SetParent(Transform);
            AugmentList.Add(augment);
        }

        // Comes after the parts are in place, since the path has to be as long as the chain. It
        // runs straight down from the dragon.
        SeedPath(MovementController.Position + Vector3.Down * ChainLength());
    }

    private DragonHead? SpawnHead(DragonShipData record) =>
        Restored<DragonHead>(DragonPartSpawner.SpawnHead(record.HeadData.id, record.HeadData.level), record.HeadData);

    /// <summary>A damaged save must not keep the player from flying.</summary>
    private DragonHead? SpawnFallbackHead(DragonShipData record)
    {
        // To the spawner, id 0 is an empty slot and nothing to complain of.
        if (record.HeadData.id == 0)
            DragonPartSpawner.LogMissing(DragonPartSpawner.HeadMapping, 0);

        // The record itself is changed, so that its id, level, upgrade and evolve level all match
        // the head that flies. ArmHead later reads the upgrade level from it.
        var level = DragonUpgradeRecord.GetMinMaxWeaponLevel(FallbackHeadId).Min;
        record.HeadData = new(FallbackHeadId, level, DragonLink.FullHitPoints);
        (record.UpgradeLevel, record.EvolveLevel) = DragonUpgradeRecord.GetUpgradeAndEvolveLevelById(FallbackHeadId);
        return SpawnHead(record);
    }

    private DragonShipData AdoptLaidOutParts()
    {
        Head ??= SceneObject.GetInChildren<DragonHead>();
        // Destroyed or switched-off bodies must go before the record is written from the list.
        BodyList.RemoveAll(body => !body.IsAlive || !body.SceneObject.Active);
        AugmentList.Clear();
        SceneObject.CollectInChildren(AugmentList);

        var record = new DragonShipData();
        WriteTo(record);
        ShipData = record;
        ShipData.SetCurrentShip(record);
        // The path ends at the last link, where the chain was laid out; without links it ends at
        // the dragon itself.
        SeedPath(Links.LastOrDefault()?.Transform.Position ?? MovementController.Position);
        return record;
    }

    private void ArmHead(DragonShipData record)
    {
        if (Head is null)
            return;

        if (Head.SceneObject.GetInChildren<AlignByVelocity>() is { } alignment)
            MovementController.VelocityChanged.Add(alignment.SetVelocity);
        // Worked out anew each time from the head's rarity and the upgrade level, over any value
        // already in the record.
        record.AttackMultiplier =
            DragonHeadUpgradeSettings.Instance.Settings[Head.DragonPartRarity].GetDamageMultiplier(record.UpgradeLevel);
        Head.ShipData = record;
    }

    private void ArmChain()
    {
        // Links of other kinds are passed over.
        foreach (var segment in Links.OfType<DragonSegment>())
            Join(segment);

        foreach (var augment in AugmentList)
        {
            augment.ShipData = ShipData;
            // Without a living button manager the augment still gets its ship data, but no button.
            if (augment.HasButton && DragonAugmentActiveButtonManager.Instance.IsAlive)
                DragonAugmentActiveButtonManager.Instance.RegisterAugment(this, augment);
        }
    }
}
