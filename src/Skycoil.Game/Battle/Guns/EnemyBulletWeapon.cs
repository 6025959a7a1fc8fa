/*
 * Plays one shooting pattern as timed volleys of pooled shots. ShootRoutine keeps the clock in its
 * own locals, so patterns can run side by side on one gun, and hands each shot to Fire. Fire drops
 * the shot if its muzzle is missing, inactive or out of view; otherwise it activates the copy that
 * SpawnBullet has set up. A bullet with DecelerateAndExplode also registers this gun as a handler,
 * and OnDestroyedByDamage then puts the explosion in its place.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Guns;

/// <summary>Fires volleys of bullets or missiles. Volleys that are late are not caught up.</summary>
public class EnemyBulletWeapon : EnemyWeaponBase, IDestroyedByDamageHandler
{
    public eAimMode AimMode;
    public Vector3 Direction = Vector3.Down;

    public override IEnumerator<Wait> ShootRoutine(
        BoolHolder willStop, Func<Transform?> getAnchor, ShootingPatternData shootingPattern, float cc)
    {
        var pattern = shootingPattern;
        var templateName = TemplateName(pattern.Projectile_Type, pattern.Bullet_Id);
        // Times are divided by cc and speeds multiplied by it: at cc 2, a Start_Time of 3 means
        // 1.5 seconds.
        var invCC = 1f / cc;
        var nextVolley = Time.Now + pattern.Start_Time * invCC;
        // Counted from the routine's start, not from the first volley. Zero means no end.
        var endTime = pattern.End_Time == 0 ? double.PositiveInfinity : Time.Now + pattern.End_Time * invCC;
        var shotFrame = -1L;
        // The body runs before Shoot_Interval is tested, so an interval of zero gives exactly one
        // volley.
        do
        {
            while (!willStop.value && Time.Now < nextVolley)
                yield return Wait.Frame;
            // The end time is looked at only between volleys, so a volley that has begun fires all
            // its shots.
            if (willStop.value || Time.Now > endTime)
                yield break;

            // Counted from this volley's actual start. Five shots 0.5 apart with an interval of 1
            // end at second 2, and the next volley follows then, without making up the one due at
            // 1.
            nextVolley = Time.Now + pattern.Shoot_Interval * invCC;
            var angle = pattern.AngleOffset;
            var nextShot = Time.Now;
            for (var shot = 0; shot < pattern.Bullet_Count; shot++)
            {
                while (!willStop.value && Time.Now < nextShot)
                    yield return Wait.Frame;
                if (willStop.value)
                    yield break;

                // Shots leave at the frame's end, when the muzzle has moved. Those with no gap between them leave at
                // the same frame's end, so that a ring is round.
                if (shotFrame != Time.FrameCount)
                    yield return Wait.EndOfFrame;
                shotFrame = Time.FrameCount;

                // The muzzle is asked for on every shot, even one that Fire drops, so the selector
                // and the angle keep their step. An offset of -20 and a step of 20 give -20, 0 and
                // 20.
                Fire(templateName, willStop, getAnchor(), pattern, cc, angle);
                angle += pattern.Bullet_AngleOffset;
                nextShot = Time.Now + pattern.Bullet_Interval * invCC;
            }
        }
        while (pattern.Shoot_Interval > 0);
    }

    /// <summary>A bullet that has slowed to a stop explodes, unless its gun has fallen silent meanwhile.</summary>
    public virtual void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        if (!IsActiveAndEnabled || willStop is { value: true }
            || destroyedInstance.Get<DecelerateAndExplode>() is not { } fuse)
            return;

        Pool.SpawnDetached(fuse.ExplosionTemplate, fuse.Transform.Position, fuse.Transform.Rotation)?.Active = true;
    }

    /// <summary>
    /// Without a player to aim at, the shot goes where the muzzle points.
    /// </summary>
    public Quaternion GetShootRotation(Transform anchor) => AimMode switch
    {
        eAimMode.Player when PlayerTargets.First() is { } player =>
            Quaternion.Facing(player.Position - anchor.Position, anchor.Up),
        eAimMode.Direction => Quaternion.Facing(Direction, anchor.Up),
        _ => anchor.Rotation,
    };

    /// <returns>A copy that is set up but not yet active, or null when the pool has none.</returns>
    protected virtual SceneObject? SpawnBullet(
        string templateName, BoolHolder willStop, Transform anchor, ShootingPatternData pattern, float cc, float angle)
    {
        if (Pool.SpawnDetached(templateName, anchor.Position, GetShootRotation(anchor)) is not { } copy)
            return null;

        Turn(copy, copy.Get<RandomizeAngleOffset>()?.Vary(angle) ?? angle);
        var delay = copy.Get<RandomizeSpeedDelay>()?.Vary(pattern.SpdDelay) ?? pattern.SpdDelay;
        // A copy without EnemyBullet takes no speeds from the pattern, only the size if it has an
        // EnemyExplosion.
        if (copy.Get<EnemyBullet>() is not { } bullet)
        {
            copy.Get<EnemyExplosion>()?.Size = SizeOf(pattern);
            return copy;
        }

        var speedUnit = CameraUtility.Instance!.GetTravelSpeed();
        var invCC = 1f / cc;
        bullet.Size = SizeOf(pattern);
        bullet.Speed = speedUnit * pattern.Spd * cc;
        bullet.SpeedDelta = speedUnit * pattern.SpdDelta * cc;
        bullet.SpeedDelay = delay * invCC;
        bullet.SpeedDuration = pattern.SpdDuration * invCC;
        if (copy.Get<DecelerateAndExplode>() is not null)
        {
            // Replaces the pattern's SpdDelta, so that the change cancels the whole speed. The end
            // uses the same varied delay as SpeedDelay: delay 1 and duration 2 at cc 2 give 1.5
            // seconds.
            bullet.SpeedDelta = -bullet.Speed;
            bullet.DestroyAfter = (delay + pattern.SpdDuration) * invCC;

            // Ahead of the bullet's own handler, which takes it off the field.
            bullet.Damagable.AddDestroyedByDamageHandler(this, willStop);
        }

        return copy;
    }

    private void Fire(
        string templateName, BoolHolder willStop, Transform? anchor, ShootingPatternData pattern, float cc, float angle)
    {
        if (anchor is { SceneObject.IsActiveInHierarchy: true }
            && CameraUtility.Instance!.IsInsideViewRect(anchor.Position))
            SpawnBullet(templateName, willStop, anchor, pattern, cc, angle)?.Active = true;
    }
}
