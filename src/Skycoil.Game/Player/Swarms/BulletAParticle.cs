/*
 * Fires particles in place of bullets, steers them in flight and deals their damage. OnFirstFrame
 * hands this gun to the relays on the particle system as their job scheduler and collision
 * handler. Fire emits one particle per call; ScheduleJob then runs homing and motion over the live
 * ones, scaled by the curves that UpdateWeaponParameters sets. ParticleCollidedWith passes each
 * contact to Strike, which sorts enemies from enemy bullets, and then sets off the explosion
 * module if there is one.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Bullets;

namespace Skycoil.Game.Player.Swarms;

/// <summary>
/// A gun whose projectiles are particles, and so cost no scene objects. Its modules' curves run from 0 to 1 over a
/// particle's life.
/// </summary>
public sealed class BulletAParticle : BulletGun, ICriticalAttack, IParticleCollisionHandler, IParticleUpdateJobScheduler
{
    /// <summary>Carries the two relays, and says what the particles collide with.</summary>
    public required ParticleSystem ParticleSystem;

    /// <summary>The fewest particles to give a worker thread.</summary>
    public int JobBatch = 1;

    /// <summary>
    /// Kept between calls so that a collision doesn't allocate a new list.
    /// </summary>
    private readonly List<ParticleCollision> _collisions = [];

    public BulletAParticle()
    {
        BulletAmountIncrease = 2f;
        MaxSpreadAngle = 120f;
    }

    public float CriticalRate => criticalRate;

    public float CriticalDamageMultiplier => criticalDamageMultiplier;

    public override void UpdateWeaponParameters()
    {
        base.UpdateWeaponParameters();
        // The order counts: homing comes fourth because HomingJob reads it as CurveData.W. A
        // missing module gives a constant 1, which scales nothing.
        ParticleSystem.Settings.DataCurves = (
            SpeedModule?.SpeedCurve ?? 1f,
            LateralSpeedModule?.LateralSpeedCurve ?? 1f,
            RotateSpeedModule?.RotateSpeedCurve ?? 1f,
            HomingModule?.HomingCurve ?? 1f);
    }

    public void ScheduleJob()
    {
        // With no particles alive, the enemy snapshot isn't built on this gun's account either.
        if (ParticleSystem.Count == 0)
            return;

        if (HomingModule is { HomingStrength: > 0f and var strength })
        {
            // The job reads these shared lists, so they must be filled before it runs. The first
            // gun to ask in a frame fills them and the others reuse them.
            EnemyStaticData.EnsureScheduled();
            ParticleSystem.Run(
                new HomingJob(strength, EnemyStaticData.IdToIndexs, EnemyStaticData.Positions, Time.Delta), JobBatch);
        }

        // Homing has run by now, so the motion job starts from headings already turned in this
        // frame. Without their modules the sideways and turning speeds are 0, while the forward
        // speed falls back to Spd.
        var unit = Field.GetTravelSpeed();
        var motion = new UpdateParticlesJob(
            Speed: unit * (SpeedModule?.Speed ?? Spd),
            LateralSpeed: unit * (LateralSpeedModule?.LateralSpeed ?? 0f),
            RotateSpeedInRadians: (RotateSpeedModule?.RotateSpeed ?? 0f) * Scalar.DegreesToRadians,
            Time.Delta);
        ParticleSystem.Run(motion, JobBatch);
    }

    public void ParticleCollidedWith(SceneObject other)
    {
        // Particles may still be in flight when the gun is switched off; their hits then count for
        // nothing.
        if (!IsActiveAndEnabled)
            return;

        ParticleSystem.GetCollisions(other, _collisions);
        foreach (var collision in _collisions)
        {
            // A collider without a body is passed over entirely, with neither damage nor
            // explosion.
            if (collision.Collider.Body is not { } body)
                continue;

            var place = new HitPlace(collision.Point, Quaternion.Facing(Transform.Forward, collision.Velocity), Size: 1f);
            // A body outside the view takes no direct hit, yet the explosion below still goes off
            // at the point of contact.
            if (Field.IsInsideViewRect(body.Position))
                Strike(body.SceneObject, place);
            ExplosionModule?.Explode(willStop: null, place.Position, place.Rotation);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var relay in ParticleSystem.SceneObject.GetAllInChildren<ParticleUpdateJobScheduledCallback>())
            relay.ParticleUpdateJobScheduler = this;
        foreach (var relay in ParticleSystem.SceneObject.GetAllInChildren<ParticleCollisionCallback>())
            relay.ParticleCollisionHandler = this;
    }

    protected override void Fire(Transform muzzle, Quaternion rotation, int index, int place, BoolHolder willStop)
    {
        // A lone particle flies straight, where a lone bullet takes the whole sideways speed.
        var proportion = amount < 2 ? 0f : LateralSpeedModule?.ProportionOf(place, amount) ?? 0f;
        // The particle takes its share of the sideways speed along as the first of its four data
        // values.
        ParticleSystem.Emit(muzzle.Position, rotation, size, BulletDestroyAfter, new(proportion, 0f, 0f, 0f));
        PlaySound();
    }

    private void Strike(SceneObject other, HitPlace place)
    {
        if (other.Get<IEnemy>() is { } enemy && enemy.CanBeDamaged())
        {
            Strike(enemy, place);
        }
        else if (other.Get<EnemyBullet>() is { } bullet)
        {
            // A cleanser on the gun kills the bullet even if player attacks can't damage it, and
            // shows no hit effect.
            if (SceneObject.Get<EnemyBulletCleanser>() is not null)
            {
                bullet.Damagable.Kill();
            }
            else if (bullet.CanBeDamagedByPlayerAttack)
            {
                place.Show(HitEffectParticleSystem, effect: null);
                bullet.Damagable.Damage(damage);
            }
        }
    }

    /// <summary>A direct hit gets no colour bonus; only the explosions carry the gun's colour.</summary>
    private void Strike(IEnemy enemy, HitPlace place)
    {
        // An indestructible enemy at most shows its own deflection effect, at the enemy's size.
        // There is no critical roll and no damage.
        if (enemy.IsIndestructible())
        {
            if (enemy.TryGetIndestructibleHitEffectTemplate(out var deflection))
                (place with { Size = enemy.Size }).Show(particles: null, deflection);
            return;
        }

        // One roll decides both the effect and the factor, so they agree. A critical hit without
        // an effect of its own shows the ordinary one.
        var (critical, factor) = this.GetCriticalMultiplier();
        place.Show((critical ? CriticalHitEffectParticleSystem : null) ?? HitEffectParticleSystem, effect: null);
        // The factors multiply: damage 10, a critical factor of 2 and a momentum factor of 1.5
        // make 30.
        enemy.Damage(damage * factor * PlayerAttack.MomentumFactor(ShipData, lowHealthDamageMultiplier));
    }
}
