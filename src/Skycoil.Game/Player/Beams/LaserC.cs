/*
 * Strikes enemies with volleys of zaps, each of which can set off a chain of further zaps from
 * enemy to enemy. For each volley ShootRoutine has ChooseTargets list the enemies, then sends the
 * zaps out one by one through Zap. SpawnDirectHit builds a zap and calls itself for the next hop,
 * whose target comes from ChooseHop. Both searches leave their finds in the shared
 * Utility.HomingTargets, so these must be copied before the next search runs.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Beams;

/// <summary>Lightning: picks its targets among the enemies ahead, and may hop on from each to others.</summary>
public sealed class LaserC : PlayerWeaponBase
{
    /// <summary>A hop draws its target from this many of the best.</summary>
    private const int HopChoices = 3;

    /// <summary>With too few targets to go round, each is zapped this often at most.</summary>
    private const int MostZapsPerTarget = 2;

    public string poolName = "";
    public required Template LaserTemplate;
    public int LaserAmountBase = 2;
    public int LaserAmountIncrease;
    public BulletCountByLevel? LaserAmountByLevel;

    /// <summary>Seconds between the zaps of a volley.</summary>
    public float LaserInterval = 0.1f;
    public float LaserDamageDelay;
    public float LaserStayDuration;
    public float LaserDamageInterval = 0.1f;
    public float LaserDestroyAfter = 1f;
    public LayerMask EnemyLayer;
    public bool LaserHasExplosionDamage;
    public ParticleSystem? LaserExplosionParticleSystem;

    /// <summary>Hops after the first hit.</summary>
    public int LaserChainAmountBase;
    public int LaserChainAmountIncrease;
    public BulletCountByLevel? LaserChainAmountByLevel;

    /// <summary>Hops go on along the way to the target, rather than along a fan.</summary>
    public bool LookAtTarget;
    public float MaxSpreadAngle = 120f;
    public float MaxSplitAngle;
    public float AngleOffset;
    public float InitAngleOffset;

    /// <summary>
    /// Scratch space for ChooseHop alone. The recursion can share it, because each choice is
    /// finished before the next hop is spawned.
    /// </summary>
    private readonly List<Transform> chainTargets = new(HopChoices);
    private ObjectPool? pool;
    private int maxAmount;
    private int chainAmount;

    public override void UpdateWeaponParameters()
    {
        UpdateDamageAndInterval();
        maxAmount = ByLevel.Count(LaserAmountByLevel, LaserAmountBase, LaserAmountIncrease, Level);
        chainAmount = ByLevel.Count(LaserChainAmountByLevel, LaserChainAmountBase, LaserChainAmountIncrease, Level);
    }

    /// <summary>Gives the zap still inactive, with its hops under way; null when the pool has none to give.</summary>
    public PlayerDirectHit? SpawnDirectHit(Transform source, Transform target, int chainUpTo, Vector3 zapDirection)
    {
        var rotation = Quaternion.Facing(source.Forward, zapDirection);
        if (PlayerPool.Keep(ref pool, poolName).SpawnInPool(LaserTemplate, source.Position, rotation) is not { } copy)
            return null;

        // The settings must be in place before the caller activates the zap, since PlayerDirectHit
        // reads its target on being enabled.
        var zap = copy.Require<PlayerDirectHit>();
        Arm(zap);
        zap.DamageDelay = LaserDamageDelay;
        zap.StayDuration = LaserStayDuration;
        zap.DamageInterval = LaserDamageInterval;
        zap.EnemyLayer = EnemyLayer;
        zap.DestroyAfter = LaserDestroyAfter;
        zap.HasExplosionDamage = LaserHasExplosionDamage;
        zap.ExplosionParticleSystem = LaserExplosionParticleSystem;
        zap.HomingTarget = target;

        // The hop starts at the enemy just targeted and has one hop fewer to give, which ends the
        // recursion: a chainUpTo of 2 passes on 1, then 0, for three zaps at most. The chain also
        // ends early when no other enemy is found or the pool has no copy. Hops are activated
        // here, while the first zap is left to the caller.
        if (chainUpTo > 0 && ChooseHop(target, zapDirection) is { } next)
            SpawnDirectHit(target, next, chainUpTo - 1, next.Position - target.Position)?.SceneObject.Active = true;
        return zap;
    }

    protected override IEnumerator<Wait> ShootRoutine(BoolHolder willStop, bool shootOnce)
    {
        UpdateWeaponParameters();
        var next = Time.Now;

        // The routine's own, since a single shot may run beside it.
        List<Quarry> targets = [];
        while (!willStop.value)
        {
            var anchor = Anchor;
            var amount = ChooseTargets(anchor, targets);
            var spreadAngle = GetSpread(MaxSpreadAngle, MaxSplitAngle, AngleOffset, amount);
            var initAngle = FirstOf(amount, spreadAngle, InitAngleOffset);
            // With 2 targets and a maxAmount of 5, this makes min(5, 2 * 2) = 4 zaps, on targets
            // 0, 1, 0, 1. Without targets the limit is 0, so the remainder below never divides by
            // zero.
            for (var count = 0; count < Math.Min(maxAmount, MostZapsPerTarget * amount) && !willStop.value; count++)
            {
                // The target may have left play since the volley began. Its turn is then skipped
                // without moving the deadline.
                if (targets[count % amount].Target is not { } target)
                    continue;

                Zap(anchor, target, initAngle + spreadAngle * count);
                next += LaserInterval / DynamicFireRateMultiplier;
                while (count + 1 < amount && !willStop.value && !Schedule.HasCome(next))
                    yield return Wait.Frame;
            }
            if (shootOnce)
                yield break;

            next += interval / DynamicFireRateMultiplier;
            while (!willStop.value && !Schedule.HasCome(next))
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Copies the targets out of Utility.HomingTargets, which ChooseHop fills anew while the volley
    /// is still under way. Returns how many there are, at most maxAmount and 0 when none is found.
    /// </summary>
    private int ChooseTargets(Transform anchor, List<Quarry> targets)
    {
        targets.Clear();
        var amount = Math.Min(maxAmount, Utility.GetHomingTargets(anchor.Position, anchor.Up));
        for (var i = 0; i < amount; i++)
            targets.Add(new(Utility.HomingTargets[i].Target));
        return targets.Count;
    }

    private void Zap(Transform anchor, Transform target, float angle)
    {
        // The direction turns the zap and steers the search for the first hop; the target struck
        // is the same either way.
        var direction = LookAtTarget ? target.Position - anchor.Position : Turned(anchor, angle) * Vector3.Up;
        SpawnDirectHit(anchor, target, chainAmount, direction)?.SceneObject.Active = true;
        PlaySound();
    }

    /// <summary>
    /// Picks at random among the first few enemies found along the direction, or gives null when
    /// there is none. Only the enemy that the hop starts from is ruled out, so a chain can return
    /// to one that it struck earlier: A, B, A.
    /// </summary>
    private Transform? ChooseHop(Transform from, Vector3 direction)
    {
        chainTargets.Clear();
        var count = Utility.GetHomingTargets(from.Position, direction);
        for (var i = 0; i < count && chainTargets.Count < HopChoices; i++)
        {
            if (Utility.HomingTargets[i].Target != from)
                chainTargets.Add(Utility.HomingTargets[i].Target);
        }
        return chainTargets.Count > 0 ? chainTargets.RandomElement() : null;
    }
}
