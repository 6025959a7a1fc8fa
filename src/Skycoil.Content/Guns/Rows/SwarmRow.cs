/*
 * Builds a volley gun whose shots are the particles of one system on a child object, while the
 * speed, spread, count and other shared settings come from FitVolley.
 */
using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Guns.Looks;
using Skycoil.Game;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Swarms;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Projectiles that are particles, for guns that fire hundreds.</summary>
public sealed class SwarmRow : VolleyRow
{
    private const float FadingShareOfLife = 0.12f;

    public override WeaponBase Build(SceneObject gun)
    {
        var swarm = gun.Child("Swarm").With(new ParticleCollisionCallback(), new ParticleUpdateJobScheduledCallback());
        // Swarms never use the pooled attack, to which the base class would add the cleanser, so
        // the gun itself carries it.
        if (Cleanses)
            gun.Add<EnemyBulletCleanser>();

        // Drive points count in shares of a particle's life here: with a Life of 3, a point at 0.5
        // falls 1.5 seconds after the shot.
        return FitVolley(gun, new BulletAParticle
        {
            ParticleSystem = swarm.Add(new ParticleSystem(new(SpriteName)
            {
                PlaysWhenEnabled = false,
                Color = Tint,
                Spin = (-Whirl, Whirl),
                FacesMotion = true,
                FadeOut = FadingShareOfLife,
                SortingOrder = DrawOrder.PlayerShots,

                // A particle ends at whatever it meets, so it meets enemy bullets only when it can destroy them.
                CollidesWith = Cleanses ? Targets : LayerMask.Of(Layers.Enemy),
                CollisionRadius = Radius,
            })),
            HitEffectParticleSystem = GunLooks.SparkEmitter(gun, Hue.Glow * Tint, critical: false),
            CriticalHitEffectParticleSystem = GunLooks.SparkEmitter(gun, HitEffects.Gold, critical: true),
        });
    }
}
