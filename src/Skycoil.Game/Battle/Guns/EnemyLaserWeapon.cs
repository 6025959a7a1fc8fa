/*
 * Lights a pattern's beams one after another and holds them on their muzzles. ShootRoutine waits
 * out the start time, collects the beams that SpawnLaser activates, then idles until the end time
 * or the stop flag. Its finally block gives back to the pool those beams that are still its own.
 * Here Shoot_Interval is the time between a beam's hits, not between volleys.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Guns;

/// <summary>Switches on a pattern's beams once, and holds them until the pattern or the shooting ends.</summary>
public class EnemyLaserWeapon : EnemyWeaponBase
{
    private const float LengthInFieldHeights = 10f;

    /// <summary>Seconds of warning before a beam hurts.</summary>
    public float PreBeamDuration = 1f;

    public override IEnumerator<Wait> ShootRoutine(
        BoolHolder willStop, Func<Transform?> getAnchor, ShootingPatternData shootingPattern, float cc)
    {
        var pattern = shootingPattern;
        var templateName = TemplateName(ProjectileType.Laser, pattern.Bullet_Id);
        if (Resources.Find<Template>(templateName) is not { } template)
        {
            Log.Error($"Cannot load prefab {templateName}");
            yield break;
        }

        var invCC = 1f / cc;
        var startTime = Time.Now + pattern.Start_Time * invCC;
        // Measured from the routine's start, so it includes the wait before the first beam. Zero
        // holds the beams until the flag is set.
        var endTime = pattern.End_Time == 0 ? double.PositiveInfinity : Time.Now + pattern.End_Time * invCC;
        while (!willStop.value && Time.Now < startTime)
            yield return Wait.Frame;
        if (willStop.value)
            yield break;

        List<(SceneObject Beam, int? Life)> beams = [];
        // The finally block also runs when the enumerator is disposed halfway, so beams already
        // lit are returned then too.
        try
        {
            var angle = pattern.AngleOffset;
            for (var i = 0; i < pattern.Bullet_Count; i++)
            {
                if (getAnchor() is { SceneObject.IsActiveInHierarchy: true } anchor
                    && SpawnLaser(template, anchor, angle, pattern.Shoot_Interval, SizeOf(pattern)) is { } beam)
                    beams.Add((beam, LifeOf(beam)));
                // Moves on even when no beam was lit, so the remaining beams keep their places in
                // the fan.
                angle += pattern.Bullet_AngleOffset;

                var nextBeam = Time.Now + pattern.Bullet_Interval * invCC;
                while (Time.Now < nextBeam)
                    yield return Wait.Frame;
            }

            while (!willStop.value && Time.Now <= endTime)
                yield return Wait.Frame;
        }
        finally
        {
            // A beam that was cleared from the field meanwhile may be another gun's by now.
            foreach (var (beam, life) in beams)
            {
                // A beam noted with id 7 that now carries 9 has been spawned again and is left
                // alone. Beams without an identity compare null with null and are returned as long
                // as they are alive.
                if (beam.IsAlive && LifeOf(beam) == life)
                    Pool.Despawn(beam);
            }
        }
    }

    /// <returns>An active beam that follows the muzzle, or null when the pool has none.</returns>
    protected virtual SceneObject? SpawnLaser(
        Template template, Transform anchor, float angle, float shootInterval, float size)
    {
        if (Pool.Spawn(template, anchor.Position, anchor.Rotation, anchor) is not { } copy)
            return null;

        Turn(copy, angle);
        if (copy.Get<EnemyLaser>() is { } laser)
        {
            laser.DamageInterval = shootInterval;
            laser.PassThrough = true;
            laser.MaxLength = CameraUtility.Instance!.GetViewportToWorldHeight() * LengthInFieldHeights;
            laser.Size = size;
            laser.PreBeamDuration = PreBeamDuration;
        }

        // Comes last, so that the beam wakes with its values already set.
        copy.Active = true;
        return copy;
    }

    private static int? LifeOf(SceneObject beam) => beam.Get<ISpawnedIdentity>()?.SpawnedId;
}
