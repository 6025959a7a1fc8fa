/*
 * Fires one pulse after another from the weapon's current anchor until its stop flag is set, or
 * just one for a single shot. ShootRoutine works out the length for the level once, at its start,
 * then alternates between Pulse and waiting for the next deadline. Pulse spawns a copy on the
 * anchor, hands it the settings and only then activates it.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Explosions;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Beams;

/// <summary>Fires pulses: short-lived explosions in the shape of their template, which ride on the anchor.</summary>
public sealed class LaserB : PlayerWeaponBase
{
    public string poolName = "";
    public required Template LaserTemplate;

    /// <summary>The pulse's scale, in travel speeds.</summary>
    public float LaserLengthBase = 5f;
    public float LaserLengthIncreasePerLevel = 0.25f;
    public SizeMultiplierByLevel? LaserLengthMultiplierByLevel;
    public ValueCurve LaserLengthCurve = 1f;
    public float LaserDamageDelay;
    public float LaserStayDuration;
    public float LaserDamageInterval = 0.1f;
    public float LaserDestroyAfter = 1f;
    public LayerMask EnemyLayer;

    private ObjectPool? pool;
    private float baseLength;

    public override void UpdateWeaponParameters()
    {
        UpdateDamageAndInterval();
        baseLength = ByLevel.Scaled(LaserLengthMultiplierByLevel, LaserLengthBase, LaserLengthIncreasePerLevel, Level);
    }

    protected override IEnumerator<Wait> ShootRoutine(BoolHolder willStop, bool shootOnce)
    {
        UpdateWeaponParameters();
        var next = Time.Now;
        while (!willStop.value)
        {
            Pulse(Anchor);
            if (shootOnce)
                yield break;

            // Counts on from the last deadline rather than from the current time, so late frames
            // don't slow the rhythm. With an interval of 0.5 and a multiplier of 2, pulses fall
            // due at 0, 0.25 and 0.5 seconds.
            next += interval / DynamicFireRateMultiplier;
            while (!willStop.value && !Schedule.HasCome(next))
                yield return Wait.Frame;
        }
    }

    private void Pulse(Transform anchor)
    {
        if (PlayerPool.Keep(ref pool, poolName).Spawn(LaserTemplate, anchor) is not { } copy)
            return;

        // A copy without a PlayerExplosion gets no settings, but is still activated and heard.
        if (copy.Get<PlayerExplosion>() is { } pulse)
        {
            Arm(pulse);
            pulse.Size = baseLength * Field.GetTravelSpeed();
            pulse.SizeCurve = LaserLengthCurve;
            pulse.DamageDelay = LaserDamageDelay;
            pulse.StayDuration = LaserStayDuration;
            pulse.DamageInterval = LaserDamageInterval;
            pulse.EnemyLayer = EnemyLayer;
            pulse.DestroyAfter = LaserDestroyAfter;
        }
        copy.Active = true;
        PlaySound();
    }
}
