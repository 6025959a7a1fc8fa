/*
 * Follows bullets, explosions and boomerangs from the gun to their end: hits, edges, homing,
 * anchors and the return to the pool. A test usually mounts a gun, changes its fields before the
 * first shot, lets time run and then compares damage, positions or the number of explosions
 * spawned. The guns sit at (0, -2) and fire upward, so a target's height sets when it is reached.
 * Waiting times are chosen to fall between two events, so changing a speed or distance means
 * working them out again.
 */
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Explosions;

namespace Skycoil.Game.Tests.Player;

public sealed class BulletTests : GunTest
{
    [Fact]
    public void A_bullet_lands_as_many_hits_as_it_has_hit_points()
    {
        // The targets stand in firing order. Three hit points pay for three hits, and the fourth
        // target stays whole.
        Minion[] row = [Target(0f, -1f), Target(0f, 0f), Target(0f, 1f), Target(0f, 2f)];
        var gun = Mount(Gun());
        gun.BulletMaxHitPoint = 3f;
        gun.ShootOnce();
        Seconds(1);

        Assert.Equal([10f, 10f, 10f, 0f], row.Select(Lost));
        Assert.Equal(0, PlayerAttack.Count);
    }

    /// <summary>
    /// An enemy bullet that can't be damaged is flown through, and the target behind loses 10. A
    /// fragile one is destroyed but uses up the bullet, so the target loses nothing. The cleanser
    /// removes even the undamageable one and still reaches the target.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 10f)]
    [InlineData(false, true, false, 0f)]
    [InlineData(true, false, false, 10f)]
    public void Shooting_an_enemy_bullet_down_spends_a_bullet_but_cleansing_is_free(
        bool cleanses, bool fragile, bool survives, float damageBehind)
    {
        var (shot, behind) = (EnemyShot(0f, 0f, fragile), Target(0f, 1f));
        var gun = Mount(Gun());
        if (cleanses)
            gun.BulletTemplate = new("Cleanser", bullet => MakeBullet(bullet.With(new EnemyBulletCleanser())));
        gun.ShootOnce();
        Seconds(1);

        Assert.Equal((survives, damageBehind), (shot.IsActiveAndEnabled, Lost(behind)));
    }

    /// <summary>
    /// The heading is the sign of the sideways direction of bullets still in play: -1 means turned
    /// back to the left, and 0 means none is left. The last case flies out on the right while only
    /// the left edge is set, so it neither bounces nor explodes.
    /// </summary>
    [Theory]
    [InlineData(eBounceOff.Right, false, -1, 0)]
    [InlineData(eBounceOff.Right, true, 0, 1)]
    [InlineData(eBounceOff.Left, true, 0, 0)]
    public void At_an_edge_a_bullet_bounces_explodes_or_just_leaves(
        eBounceOff edges, bool dies, int heading, int explosions)
    {
        var exploded = SpawnFrames(Explosion);
        var gun = Mount(Exploding());
        (gun.InitAngleOffset, gun.BounceOff, gun.DestroyInsteadOfBounce) = (80f, edges, dies);
        gun.ShootOnce();
        // At 80 degrees the bullet needs about 0.29 s to the right edge and would reach the left
        // one at about 0.86 s. The check has to fall between the two.
        Seconds(0.7);

        Assert.Equal(heading, InPlay<PlayerBullet>().Sum(bullet => MathF.Sign(bullet.Transform.Up.X)));
        Assert.Equal(explosions, exploded.Count);
    }

    /// <summary>
    /// Turning the gun by 180 degrees about the vertical axis leaves it firing up the field but
    /// swaps its left and right. Steering that relied on the muzzle's own sides would turn away
    /// from the target.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void A_bullet_homes_in_whichever_way_its_muzzle_faces(float yaw)
    {
        var target = Target(1.2f, 1f);
        var gun = Mount(Gun());
        gun.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        gun.HomingModule = new() { HomingStrength = 8f };
        gun.ShootOnce();
        Seconds(1);

        Assert.Equal(10f, Lost(target));
    }

    [Fact]
    public void A_bullet_lets_go_of_a_target_that_went_back_to_its_pool_even_if_it_comes_out_again()
    {
        var target = Target(0f, 2f);
        var gun = Mount(Gun());
        gun.HomingModule = new() { HomingStrength = 8f };
        gun.ShootOnce();
        Frames(2);
        target.DestroySelf();
        // The assertion also sets the scene: it proves that the pool gave back the very same
        // object, now active again off to the side. A bullet that only remembered the reference
        // would turn towards it instead of staying at x = 0.
        Assert.Same(target, Target(1.2f, 1f));
        Seconds(0.3);

        Assert.Equal(0f, InPlay<PlayerBullet>().Single().Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_tethered_bullet_moves_with_its_anchor_and_goes_with_it()
    {
        var gun = Mount(Gun());
        gun.LocalToAnchor = true;
        gun.ShootOnce();
        // The anchor moves after the shot, so the bullet's 0.1 sideways can only come from
        // following it.
        gun.Transform.Position += new Vector3(0.1f, 0f, 0f);
        Frames(5);
        Assert.Equal(0.1f, InPlay<PlayerBullet>().Single().Transform.Position.X, 0.001f);

        gun.SceneObject.Active = false;
        Frames();
        Assert.Equal(0, PlayerAttack.Count);
    }

    /// <summary>
    /// The bullet has two hit points for two targets. Without explosions on hits it explodes once,
    /// at its death; with them there are two, so the last hit, which is also the death, counts
    /// once. Stopping the gun right after the shot suppresses both kinds.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 0)]
    public void Bullets_explode_at_death_and_on_hits_unless_their_gun_has_stopped(bool onHit, bool stopped, int explosions)
    {
        var exploded = SpawnFrames(Explosion);
        Target(0f, -1f);
        Target(0f, 0f);
        var gun = Mount(Exploding());
        (gun.ExplosionOnHit, gun.BulletMaxHitPoint) = (onHit, 2f);
        gun.StartShooting();
        if (stopped)
            gun.StopShooting();
        // Under the one second between shots, so only the first bullet is counted.
        Seconds(0.9);

        Assert.Equal(explosions, exploded.Count);
    }

    /// <summary>
    /// Four explosions are asked for and the pool holds three, so spawns come at frames 0, 10 and
    /// 20 and the fourth is dropped without an error. Damage is 5 × 2 × 1.5 × 1.5 = 22.5, as growth
    /// of 0.5 applies twice by level 3.
    /// </summary>
    [Fact]
    public void A_series_of_explosions_scatters_on_time_and_skips_what_the_pool_cannot_give()
    {
        Limit(Explosion, copies: 3);
        var exploded = SpawnFrames(Explosion);
        var module = Place(new ExplosionModule
        {
            ExplosionTemplate = Explosion,
            ExplosionDamageBase = 5f,
            ExplosionAmountBase = 4,
            ExplosionOffsetRadius = 1f,
        });
        module.UpdateWeaponParameters(attackMultiplier: 2f, growth: 0.5f, level: 3);
        module.Explode(willStop: null, Vector3.Zero, Quaternion.Identity);
        Seconds(1);

        var places = InPlay<PlayerExplosion>().Select(explosion => explosion.Transform.Position).ToList();
        Assert.Equal([0, 10, 20], exploded);
        Assert.Equal(22.5f, module.ExplosionDamage);
        // One explosion sits exactly on the given point; the others scatter within the radius and
        // stay flat on the field.
        Assert.Single(places, place => place == Vector3.Zero);
        Assert.All(places, place => Assert.True(place.Length() <= 1f && MathF.Abs(place.Z) < 0.001f));
    }

    /// <summary>
    /// No stay means a single tick of 5; staying 0.27 s gives three ticks, so 15. Both ways of
    /// making the explosion must agree.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 5f)]
    [InlineData(false, 0.27f, 15f)]
    [InlineData(true, 0.27f, 15f)]
    public void An_explosion_hurts_each_enemy_in_view_once_a_tick(bool asComponent, float stay, float damage)
    {
        var (inside, outOfView) = (Target(1.4f, 0f), Target(1.7f, 0f));
        // A second collider on the same enemy: the area touches both, yet the enemy may be hurt
        // only once a tick.
        inside.SceneObject.Add(new SphereCollider { Radius = 0.1f });
        var module = Place(new ExplosionModule
        {
            ExplosionTemplate = Explosion,
            UseExplosionComponent = asComponent,
            ExplosionDamageBase = 5f,
            ExplosionStayDuration = stay,
            EnemyLayer = Targets,
        });
        module.UpdateWeaponParameters(1f, 0f, level: 1);
        // The second round shows that the area attack is reused: damage doubles, while a search
        // that includes inactive objects still finds a single one.
        for (var round = 0; round < 2; round++)
        {
            module.Explode(willStop: null, new(1.5f, 0f, 0f), Quaternion.Identity);
            Seconds(2.5);
        }

        Assert.Equal((2 * damage, 0f), (Lost(inside), Lost(outOfView)));
        Assert.Empty(InPlay<AreaAttack>());
        Assert.Single(Scenes.FindAll<AreaAttack>(includeInactive: true));
    }

    [Fact]
    public void Clearing_the_field_copes_with_bullets_that_take_their_beams_along()
    {
        var gun = Mount(Gun());
        gun.BulletAmountBase = 3;
        gun.BulletTemplate = new("Carrier", bullet =>
            MakeBullet(bullet).LinkedWeapon = bullet.Add(new LaserA { LaserTemplate = Laser }));
        gun.ShootOnce();
        // Three bullets, each with a laser of its own. Clearing one bullet removes its laser too,
        // so the set of attacks shrinks by more than one during the sweep.
        Assert.Equal(6, PlayerAttack.Count);

        PlayerAttack.DestroyAll();

        Assert.Equal(0, PlayerAttack.Count);
        Assert.Empty(InPlay<PlayerAttack>());
    }

    [Fact]
    public void A_boomerang_flies_out_hovers_and_lands_on_the_moving_gun()
    {
        var (crossed, hovered) = (Target(0f, -1f), Target(0f, 0.3f));
        var gun = Mount(Thrower());
        gun.ShootOnce();
        var boomerang = InPlay<PlayerBoomerang>().Single();

        Seconds(0.4);
        var farthest = boomerang.Transform.Position;
        Assert.InRange(farthest.Y, 0.15f, 0.32f);
        // The boomerang must not have moved between 0.4 s and 0.88 s. The enemy it hovers on is
        // hit six times in that time, the one it merely crossed once.
        Seconds(0.48);
        Assert.Equal(farthest, boomerang.Transform.Position);
        Assert.Equal((10f, 60f), (Lost(crossed), Lost(hovered)));

        // The gun moves while its boomerang is away, so the way back must aim at where the gun is
        // now, not where the throw began.
        gun.Transform.Position = new(1f, -2.5f, 0f);
        Seconds(0.4);
        Assert.InRange(Vector3.Distance(boomerang.Transform.Position, gun.Transform.Position), 0f, 0.2f);
        Frames(2);
        Assert.Equal(0, PlayerAttack.Count);
    }

    [Fact]
    public void A_biting_boomerang_hovers_on_the_first_enemy_and_an_endless_one_leaves_with_the_field()
    {
        Target(0f, -1f);
        var gun = Mount(Thrower());
        gun.StayWhenHitEnemy = true;
        gun.ShootOnce();
        Seconds(0.5);
        // The enemy's centre is at -1, so the boomerang stops just before it instead of going on
        // to its usual turning point.
        Assert.InRange(InPlay<PlayerBoomerang>().Single().Transform.Position.Y, -1.3f, -1.1f);

        (gun.StayWhenHitEnemy, gun.BoomerangTravelDuration) = (false, float.PositiveInfinity);
        gun.ShootOnce();
        // The zero count covers both throws: the first has to come home, and the one with endless
        // travel has to be put away once it leaves the field.
        Seconds(1.3);
        Assert.Equal(0, PlayerAttack.Count);
    }

    private static BulletB Thrower() => new()
    {
        BoomerangTemplate = new("Boomerang", root =>
            root.Add(new PlayerBoomerang { Rigidbody = root.Add<Body>(), Radius = 0.1f })),
        Basic_Atk = 10f,
        Spd = 10f,
        EnemyLayer = Targets,
    };

    private BulletA Exploding()
    {
        var gun = Gun();
        gun.ExplosionModule = Place(new ExplosionModule { ExplosionTemplate = Explosion });
        return gun;
    }
}
