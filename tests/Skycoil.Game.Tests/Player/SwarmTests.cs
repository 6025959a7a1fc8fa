/*
 * Tests the gun whose bullets are particles of one system instead of separate objects. The Swarm
 * helper puts the system and its callbacks on one scene object and the gun on another, and the gun
 * emits into it when it shoots. Tests then read the particles directly: Mark holds the id of the
 * target a particle follows, and the X of CustomData its share of the sideways speed. The fixed
 * seed makes runs repeatable, which the comparison of two swarms depends on.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Explosions;
using Skycoil.Game.Player.Swarms;

namespace Skycoil.Game.Tests.Player;

public sealed class SwarmTests : GunTest
{
    [Fact]
    public void Particles_share_out_the_three_farthest_of_the_best_angle_and_choose_again_when_theirs_is_gone()
    {
        Minion[] row = [Target(0f, 1f), Target(0f, 1.5f), Target(0f, 2f), Target(0f, 2.5f)];
        var gun = Swarm(amount: 60);
        gun.HomingModule = new() { HomingStrength = 5f };
        gun.ShootOnce();
        Frames(2);
        // The nearest of the four enemies in line must not be chosen. The comparison relies on ids
        // rising in the order of spawning, since Marks returns them sorted.
        Assert.Equal(row[1..].Select(enemy => enemy.SpawnedId), Marks(gun));

        row[3].Kill();
        Frames();
        // Particles that lost their target move over to the two marked enemies still alive; the
        // nearest one stays unmarked.
        Assert.Equal(row[1..3].Select(enemy => enemy.SpawnedId), Marks(gun));
    }

    [Fact]
    public void A_direct_hit_gets_no_colour_bonus_but_its_explosion_does()
    {
        var target = WeakTarget(0f, 0f, AttackType.Green);
        var gun = Swarm(amount: 1);
        gun.AttackType = AttackType.Green;
        // A lone particle must still fly straight into the target, however large the sideways
        // speed.
        gun.LateralSpeedModule = new() { LateralSpeed = 10f };
        gun.ExplosionModule = Place(
            new ExplosionModule { ExplosionTemplate = Explosion, ExplosionDamageBase = 100f, EnemyLayer = Targets });
        gun.ShootOnce();
        Seconds(1);

        // The direct hit stays at 10 despite the matching colour, while the explosion's 100 is
        // raised by half to 150.
        Assert.Equal(10f + 150f, Lost(target));
    }

    [Fact]
    public void The_explosion_relay_hears_a_collision_beside_the_gun()
    {
        var (target, gun, handler) = (Target(0f, 0f), Swarm(amount: 1), new CollisionLog());
        gun.ParticleSystem.SceneObject.Add(
            new ParticleExplosionCollisionCallback { ParticleExplosionCollisionHandler = handler });
        gun.ShootOnce();
        Seconds(1);

        // The relay and the gun's own handling both get the collision: the handler logs it once,
        // and the target still loses its 10.
        Assert.Equal((target.SceneObject, 10f), (Assert.Single(handler), Lost(target)));
    }

    [Fact]
    public void A_full_system_leaves_its_particles_as_they_were()
    {
        var gun = Swarm(amount: 3);
        gun.ParticleSystem.Settings.MaxParticles = 3;
        gun.LateralSpeedModule = new() { LateralSpeed = 1f };
        gun.ShootOnce();
        // The first volley has filled all three places, so this one adds nothing. If it still
        // wrote its shares, it would overwrite those of particles already in flight.
        gun.ShootOnce();

        var shares = gun.ParticleSystem.Particles.ToArray().Select(particle => particle.CustomData.X);
        Assert.Equal([-1f, 0f, 1f], shares.Order());
    }

    [Fact]
    public void Worker_threads_steer_as_one_thread_does()
    {
        Target(-1f, 2f);
        Target(1f, 2f);
        BulletAParticle[] guns = [Swarm(amount: 3000), Swarm(amount: 3000)];
        // A batch this large keeps all 3000 particles in one piece, and so on one thread; the
        // other gun keeps its default batch size.
        guns[1].JobBatch = int.MaxValue;
        foreach (var gun in guns)
        {
            gun.HomingModule = new() { HomingStrength = 5f };
            gun.ShootOnce();
        }
        Frames(10);

        // Compared exactly, without tolerance: splitting the work must not change a single result.
        // The check after it makes sure that both targets were really followed.
        Assert.Equal(guns[1].ParticleSystem.Particles.ToArray(), guns[0].ParticleSystem.Particles.ToArray());
        Assert.Equal(2, Marks(guns[0]).Count());
    }

    private static IEnumerable<int> Marks(BulletAParticle gun) =>
        gun.ParticleSystem.Particles.ToArray().Select(particle => particle.Mark).Distinct().Order();

    private static BulletAParticle Swarm(int amount)
    {
        // The capacity equals one volley, so a second volley finds room only when earlier
        // particles have gone. The system doesn't start by itself; the gun decides when to emit.
        var system = new ParticleSystem(
            new() { PlaysWhenEnabled = false, CollidesWith = Targets, MaxParticles = amount, Seed = 1 });
        Scenes.Active.Add(new SceneObject("Swarm")
            .With(system, new ParticleCollisionCallback(), new ParticleUpdateJobScheduledCallback()));
        return Mount(new BulletAParticle
        {
            ParticleSystem = system,
            Basic_Atk = 10f,
            Spd = 10f,
            BulletAmountBase = amount,
            BulletDestroyAfter = 2f,
            MaxSpreadAngle = 0f,
        });
    }

    private sealed class CollisionLog : List<SceneObject>, IParticleExplosionCollisionHandler
    {
        public void ParticleExplosionCollidedWith(SceneObject other) => Add(other);
    }
}
