using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Beams;

/// <summary>Holds beams on its anchor, and switches them on and off in a rhythm.</summary>
public abstract class BeamGun : PlayerWeaponBase
{
    public string poolName = "";
    public required Template LaserTemplate;
    public float LaserWidthBase = 1f;
    public float LaserWidthIncreasePerLevel;
    public SizeMultiplierByLevel? LaserWidthMultiplierByLevel;

    /// <summary>Seconds that the beams stay on. 0 holds them until the gun stops, so a single shot needs more.</summary>
    public float LaserDuration;
    public DurationMultiplierByLevel? LaserDurationMultiplierByLevel;
    public float LaserDamageInterval = 0.1f;
    public LayerMask EnemyLayer;

    private ObjectPool? pool;

    /// <summary>Those of the started routine; a single shot looks after its own.</summary>
    private HeldBeams? laserInstances;
    private float duration;
    private float width;

    public override void CleanUp() => DespawnLasers();

    public void DespawnLasers()
    {
        laserInstances?.Despawn();
        laserInstances = null;
    }

    public override void UpdateWeaponParameters()
    {
        UpdateDamageAndInterval();
        duration = ByLevel.Scaled(LaserDurationMultiplierByLevel, LaserDuration, Level);
        width = ByLevel.Scaled(LaserWidthMultiplierByLevel, LaserWidthBase, LaserWidthIncreasePerLevel, Level);
    }

    private protected abstract void CreateLasers(HeldBeams beams, Transform anchor);

    /// <summary>Runs in each frame while the beams are on.</summary>
    private protected virtual void UpdateLaserTransform(HeldBeams beams, Transform anchor) { }

    /// <summary>A beam that is still off; null when the pool has none to give.</summary>
    protected PlayerLaser? SpawnLaser(
        Transform anchor, Vector3 position, Quaternion rotation, float length, bool passThrough)
    {
        if (PlayerPool.Keep(ref pool, poolName).Spawn(LaserTemplate, position, rotation, anchor) is not { } copy)
            return null;

        var beam = copy.Require<PlayerLaser>();
        Arm(beam);
        beam.Size = width;
        beam.PassThrough = passThrough;
        beam.MaxLength = length;
        beam.EnemyLayer = EnemyLayer;
        beam.DamageInterval = LaserDamageInterval;
        return beam;
    }

    protected sealed override IEnumerator<Wait> ShootRoutine(BoolHolder willStop, bool shootOnce)
    {
        // Stopped during its delay: the clean-up has been, and would never fetch these beams.
        if (willStop.value)
            yield break;

        UpdateWeaponParameters();
        var (beams, anchor, next) = (new HeldBeams(), Anchor, Time.Now);
        CreateLasers(beams, anchor);
        if (!shootOnce)
            laserInstances = beams;

        try
        {
            while (!willStop.value)
            {
                beams.Switch(on: true);
                PlaySound();
                next += duration;
                while (!willStop.value && (duration == 0f || !Schedule.HasCome(next)))
                {
                    UpdateLaserTransform(beams, anchor);
                    yield return Wait.Frame;
                }

                beams.Switch(on: false);
                if (shootOnce)
                    yield break;

                next += interval / DynamicFireRateMultiplier;
                while (!willStop.value && !Schedule.HasCome(next))
                    yield return Wait.Frame;
            }
        }
        finally
        {
            beams.Despawn();
        }
    }
}
