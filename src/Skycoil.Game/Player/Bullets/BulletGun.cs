using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Explosions;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Bullets;

/// <summary>Fires volleys in batches, fanned out in random order or stepped round by a fixed angle.</summary>
public abstract class BulletGun : PlayerWeaponBase
{
    public float BulletSizeBase = 1f;
    public SizeMultiplierByLevel? BulletSizeMultiplierByLevel;
    public int BulletAmountBase = 1;
    public float BulletAmountIncrease;
    public BulletCountByLevel? BulletAmountByLevel;

    /// <summary>How many leave together.</summary>
    public int BulletBatchCount = 1;

    /// <summary>Seconds after each full batch, the last one too.</summary>
    public float BulletInterval;
    public DurationMultiplierByLevel? BulletIntervalMultiplierByLevel;
    public float BulletDestroyAfter;
    public float MaxSpreadAngle;
    public float MaxSplitAngle;
    public float AngleOffset;
    public float InitAngleOffset;

    /// <summary>Each bullet leaves <see cref="AngleOffset"/> further round than the last, from volley to volley.</summary>
    public bool AngleIncremental;
    public SpeedModule? SpeedModule;
    public LateralSpeedModule? LateralSpeedModule;
    public RotateSpeedModule? RotateSpeedModule;
    public HomingModule? HomingModule;
    public ExplosionModule? ExplosionModule;

    private int[] randomIntegerList = [];
    private float spreadAngle;
    private float initAngle;
    private float inShotInterval;

    protected float size { get; private set; }

    protected int amount { get; private set; }

    public override void UpdateWeaponParameters()
    {
        UpdateDamageAndInterval();
        size = ByLevel.Scaled(BulletSizeMultiplierByLevel, BulletSizeBase, Level);
        amount = ByLevel.Count(BulletAmountByLevel, BulletAmountBase, BulletAmountIncrease, Level);
        spreadAngle = GetSpread(MaxSpreadAngle, MaxSplitAngle, AngleOffset, amount);
        initAngle = FirstOf(amount, spreadAngle, InitAngleOffset);
        inShotInterval = ByLevel.Scaled(BulletIntervalMultiplierByLevel, BulletInterval, Level);
        if (randomIntegerList.Length < amount)
            Array.Resize(ref randomIntegerList, amount);

        ExplosionModule?.UpdateBaseWeaponParameters(
            ShipData, AttackType, sameColorDamageMultiplier, criticalRate, criticalDamageMultiplier,
            lowHealthDamageMultiplier);
        ExplosionModule?.UpdateWeaponParameters(AttackMultiplier, Atk_Grow_Multiplier, Level);
    }

    protected virtual void BeginVolley() { }

    /// <param name="muzzle">Where it leaves.</param>
    /// <param name="rotation">Its up is the way to fly.</param>
    /// <param name="index">How many of the volley left before it.</param>
    /// <param name="place">Its place in the fan.</param>
    /// <param name="willStop">The flag of the routine that fires it.</param>
    protected abstract void Fire(Transform muzzle, Quaternion rotation, int index, int place, BoolHolder willStop);

    protected virtual void EndVolley() { }

    protected sealed override IEnumerator<Wait> ShootRoutine(BoolHolder willStop, bool shootOnce)
    {
        UpdateWeaponParameters();
        var angle = InitAngleOffset;
        var next = Time.Now;
        while (!willStop.value)
        {
            randomIntegerList.FillRandomIntegerPermutation(amount);
            BeginVolley();
            for (var i = 0; i < amount && !willStop.value; i++)
            {
                var (muzzle, place) = (Anchor, randomIntegerList[i]);
                angle = AngleIncremental ? (angle + AngleOffset) % 360f : initAngle + spreadAngle * place;
                Fire(muzzle, Turned(muzzle, angle), i, place, willStop);

                if ((i + 1) % Math.Max(BulletBatchCount, 1) == 0)
                    next += inShotInterval / DynamicFireRateMultiplier;
                while (i + 1 < amount && !willStop.value && !Schedule.HasCome(next))
                    yield return Wait.Frame;
            }
            EndVolley();
            if (shootOnce)
                yield break;

            next += interval / DynamicFireRateMultiplier;
            while (!willStop.value && !Schedule.HasCome(next))
                yield return Wait.Frame;
        }
    }
}
