/*
 * Turns a part id and a level into a live copy from an object pool. The typed methods hand their
 * mapping to SpawnFrom, which goes on to Spawn: it looks the part up, takes a copy through
 * SpawnByTemplate, sets its level and switches it on. The parameterless Spawn drops the body that
 * the inherited Data describes. A part that can't be had comes back as null, so callers must
 * expect that.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Dragon.Spawning;

/// <summary>Takes parts from the pool: for the dragon itself, and as the floating body that a minion leaves.</summary>
public class DragonPartSpawner : WeaponDropSpawnerBase, ISpawnObject
{
    /// <summary>When empty, the battle's pool.</summary>
    public string poolName = "";

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? AugmentMapping;

    private ObjectPool? _pool;

    /// <summary>
    /// Looked up on first use and again once the cached pool is no longer alive. A change of
    /// poolName has no effect while the cached pool lives.
    /// </summary>
    public ObjectPool Pool =>
        _pool.IsAlive ? _pool : _pool = PoolManager.GetOrCreatePool(poolName == "" ? BattlePools.InGameId : poolName);

    /// <summary>Bodies and tails come out floating.</summary>
    public static void SetUp(SceneObject copy, int level)
    {
        // A copy without a DragonPart, or with one of another type, passes through unchanged.
        switch (copy.Get<DragonPart>())
        {
            case DragonHead head:
                head.SetLevel(level, ignoreMaxLevel: true);
                head.UpdateAppearance();
                break;
            case DragonBody body:
                body.SetLevel(level);
                body.Float();
                break;
            case DragonTail tail:
                tail.Float();
                break;
            case DragonAugment augment:
                augment.SetLevel(level);
                break;
        }
    }

    public override void Spawn()
    {
        if (Data is not null)
            SpawnBody(Data.GetWeaponId(), Data.Level);
    }

    public SceneObject? Spawn(PlayerWeaponMapping mapping, int dragonPartId, int level)
    {
        // Id 0 stands for no part and gives null silently, while an unknown id is logged.
        if (dragonPartId == 0)
            return null;

        if (!QOZUtility.TryGetDragonPart<DragonPart>(mapping, dragonPartId, out var part))
        {
            LogMissing(mapping, dragonPartId);
            return null;
        }

        // The part that was found only supplies the template. Everything after this works on the
        // copy.
        if (SpawnByTemplate(part.SceneObject.Template!) is not { } copy)
            return null;

        SetUp(copy, level);
        copy.Active = true;
        return copy;
    }

    public SceneObject? SpawnHead(int id, int level) => SpawnFrom(HeadMapping, nameof(HeadMapping), id, level);

    public SceneObject? SpawnBody(int id, int level) => SpawnFrom(BodyMapping, nameof(BodyMapping), id, level);

    public SceneObject? SpawnTail(int id, int level) => SpawnFrom(TailMapping, nameof(TailMapping), id, level);

    public SceneObject? SpawnAugment(int id, int level) => SpawnFrom(AugmentMapping, nameof(AugmentMapping), id, level);

    /// <summary>One of the equipped bodies at level 1, or any body when none is equipped.</summary>
    public SceneObject? SpawnRandomDragonBody()
    {
        if (DragonEquipedRecord.GetEquipedBodyPartIds() is { Count: > 0 } equipped)
            return SpawnBody(equipped.RandomElement(), 1);

        // The list pattern asks for at least one template, so the draw never meets an empty list.
        // The drawn template only lends its id, which takes the usual way through SpawnBody.
        return BodyMapping?.WeaponTemplates is [_, ..] all && all.RandomElement().Get<IDragonPart>() is { } part
            ? SpawnBody(part.GetDragonPartId(), 1)
            : null;
    }

    /// <summary>
    /// The copy appears at the spawner's position but unrotated, however the spawner is turned.
    /// </summary>
    public virtual SceneObject? SpawnByTemplate(Template template) =>
        Pool.SpawnDetached(template, Transform.Position, Quaternion.Identity);

    public virtual void OnSpawned(ObjectPool pool) { }

    public virtual void OnDespawned(ObjectPool pool) { }

    internal static void LogMissing(PlayerWeaponMapping? mapping, int dragonPartId) =>
        Log.Error($"Cannot find dragon part id={dragonPartId} from {mapping}.");

    /// <summary>
    /// The name is passed along because a null mapping can't name itself in the log. This check
    /// precedes the one for id 0, so a missing mapping is logged even when no part was asked for.
    /// </summary>
    private SceneObject? SpawnFrom(PlayerWeaponMapping? mapping, string mappingName, int id, int level)
    {
        if (mapping is not null)
            return Spawn(mapping, id, level);

        Log.Error($"{mappingName} is null");
        return null;
    }
}
