/*
 * Throws volleys of boomerangs that fly out, hover and return to the anchor they left.
 * UpdateWeaponParameters works out size, amount and fan for the level, and ShootRoutine calls it
 * before its first volley. For each volley the routine shuffles the places of the fan, then calls
 * Throw for one place after another. Throw configures a pooled copy and activates it last.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Bullets;

/// <summary>Throws boomerangs in a fan, whose places it fills in random order.</summary>
public sealed class BulletB : PlayerWeaponBase
{
    public string poolName = "";
    public required Template BoomerangTemplate;
    public int BoomerangAmountBase = 1;
    public int BoomerangAmountIncrease;
    public BulletCountByLevel? BoomerangAmountByLevel;

    /// <summary>Seconds between the boomerangs of a volley.</summary>
    public float BoomerangInterval;
    public float MaxSpreadAngle = 120f;
    public float MaxSplitAngle;
    public float AngleOffset;
    public float InitAngleOffset;
    public SizeMultiplierByLevel? BoomerangSizeMultiplierByLevel;
    public float BoomerangTravelDuration = 0.4f;
    public float BoomerangStayDuration = 0.5f;
    /// <summary>
    /// Sets the rhythm of damage during the hover, and on the flights only with
    /// UseDamageIntervalWhenTravel.
    /// </summary>
    public float BoomerangDamageInterval = 0.1f;
    public LayerMask EnemyLayer;
    public bool UseDamageIntervalWhenTravel;
    /// <summary>
    /// Cuts the way out short at a hit; the hover and the return keep their full durations.
    /// </summary>
    public bool StayWhenHitEnemy;
    public bool StayWhenHitTop;
    public SizeModule? SizeModule;
    public SpeedModule? SpeedModule;

    private ObjectPool? pool;
    /// <summary>
    /// Holds the shuffled places of the fan. It grows but never shrinks, so only the first amount
    /// entries count.
    /// </summary>
    private int[] randomIntegerList = [];
    private float size;
    private int amount;
    private float spreadAngle;
    private float initAngle;

    private ObjectPool Pool => PlayerPool.Keep(ref pool, poolName);

    public override void UpdateWeaponParameters()
    {
        UpdateDamageAndInterval();
        size = ByLevel.Scaled(BoomerangSizeMultiplierByLevel, 1f, Level);
        amount = ByLevel.Count(BoomerangAmountByLevel, BoomerangAmountBase, BoomerangAmountIncrease, Level);
        spreadAngle = GetSpread(MaxSpreadAngle, MaxSplitAngle, AngleOffset, amount);
        initAngle = FirstOf(amount, spreadAngle, InitAngleOffset);
        if (randomIntegerList.Length < amount)
            Array.Resize(ref randomIntegerList, amount);
    }

    protected override IEnumerator<Wait> ShootRoutine(BoolHolder willStop, bool shootOnce)
    {
        UpdateWeaponParameters();
        var next = Time.Now;
        while (!willStop.value)
        {
            // Gives each place once per volley. With a first angle of -45, a step of 30 and the
            // order 2, 0, 3, 1, the boomerangs leave at 15, -45, 45 and -15 degrees.
            randomIntegerList.FillRandomIntegerPermutation(amount);
            for (var i = 0; i < amount && !willStop.value; i++)
            {
                Throw(Anchor, initAngle + spreadAngle * randomIntegerList[i]);
                next += BoomerangInterval / DynamicFireRateMultiplier;
                // The last boomerang doesn't wait here, but its share is already in the deadline,
                // so the pause between volleys is longer by one BoomerangInterval. Three
                // boomerangs 0.1 seconds apart with an interval of 1 leave at 0, 0.1 and 0.2, and
                // the next volley starts at 1.3.
                while (i + 1 < amount && !willStop.value && !Schedule.HasCome(next))
                    yield return Wait.Frame;
            }
            if (shootOnce)
                yield break;

            next += interval / DynamicFireRateMultiplier;
            while (!willStop.value && !Schedule.HasCome(next))
                yield return Wait.Frame;
        }
    }

    private void Throw(Transform muzzle, float angle)
    {
        if (Pool.SpawnInPool(BoomerangTemplate, muzzle.Position, Turned(muzzle, angle)) is not { } copy)
            return;

        var boomerang = copy.Require<PlayerBoomerang>();
        Arm(boomerang);
        boomerang.Size = size * (SizeModule?.Size ?? 1f);
        boomerang.SizeCurve = SizeModule?.SizeCurve ?? 1f;
        boomerang.Speed = Field.GetTravelSpeed() * (SpeedModule?.Speed ?? Spd);
        boomerang.SpeedCurve = SpeedModule?.SpeedCurve ?? 1f;
        // If this anchor becomes inactive, the boomerang flies back along its own axis instead.
        boomerang.HomingTarget = muzzle;
        // The boomerang fixes its timetable from these durations when it is enabled, so they must
        // be set before that. The defaults make 0.4 out, 0.5 hovering and 0.4 back, 1.3 seconds in
        // all.
        boomerang.TravelDuration = BoomerangTravelDuration;
        boomerang.StayDuration = BoomerangStayDuration;
        boomerang.DamageInterval = BoomerangDamageInterval;
        boomerang.EnemyLayer = EnemyLayer;
        boomerang.UseDamageIntervalWhenTravel = UseDamageIntervalWhenTravel;
        boomerang.StayWhenHitEnemy = StayWhenHitEnemy;
        boomerang.StayWhenHitTop = StayWhenHitTop;
        copy.Active = true;
        PlaySound();
    }
}
