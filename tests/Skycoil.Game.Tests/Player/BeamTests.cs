/*
 * Fires beam and lightning guns on the shared firing range and checks where their beams end, whom
 * they hurt and when they go away. Each test mounts a gun, places still targets, steps time by
 * frames or seconds, then reads the damage lost and the attacks left in play. The helpers at the
 * end build the two guns used most, each dealing 10 per hit, so a loss divided by 10 is a number
 * of hits. Beams come from a pool, so several tests are about who owns a beam after it has been
 * handed back.
 */
using Skycoil.Content.Guns.Looks;
using Skycoil.Content.Guns.Rows;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Tests.Player;

public sealed class BeamTests : GunTest
{
    private readonly Template _zap =
        new("Zap", zap => zap.Add(new PlayerDirectHit { TargetProxy = zap.Child("Struck").Transform }));

    /// <summary>
    /// With ticks of 10, a loss of 100 after one second means ten ticks. The blocked beam stops at
    /// 1.75, just short of the enemy whose centre is 2 units from the gun. The piercing one keeps
    /// 11.547, twice the field's height of 5.7735.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1.75f)]
    [InlineData(true, 100f, 11.547f)]
    public void A_beam_ticks_ten_times_a_second_and_ends_at_the_first_enemy_it_can_hurt(
        bool pierces, float behind, float length)
    {
        var (arriving, first, second) = (Target(0f, -1f), Target(0f, 0f), Target(0f, 1f));
        // This target stands between the gun and the others. As it can't be damaged, it must
        // neither lose hit points nor stop the beam.
        arriving.SetCanBeDamaged(false);
        var gun = Mount(Beams());
        gun.LaserPassThrough = pierces;
        gun.StartShooting();
        var laser = InPlay<PlayerLaser>().Single();
        // The starting length is read before listening, because a beam whose length does not
        // change later might raise no event.
        var seen = laser.MaxLength;
        laser.LengthChanged.Add(value => seen = value);
        Seconds(1);

        Assert.Equal((0f, 100f, behind), (Lost(arriving), Lost(first), Lost(second)));
        Assert.Equal(length, seen, 0.01f);
    }

    /// <summary>
    /// Duration 0 must not mean a beam that ends at once: three frames after the restart both beams
    /// are expected on, just as with 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void Beams_are_still_on_after_a_level_up(float duration)
    {
        var gun = Mount(Beams());
        gun.LaserDuration = duration;
        gun.StartShooting();
        Frames(3);

        gun.StopShooting();
        gun.Level = 2;
        gun.StartShooting();
        Frames(3);
        Assert.Equal(2, InPlay<PlayerLaser>().Count);

        // Destroying the gun has to take its beams with it, even those with time left to run.
        gun.SceneObject.DestroyNow();
        Assert.Equal(0, PlayerAttack.Count);
    }

    /// <summary>
    /// The first shot lasts from 0 to 0.5 s and the second from 0.3 to 0.8 s. So one beam is left
    /// at 0.6 s and none at 0.9 s; an end that put away both, or only the latest, would break one
    /// of the counts.
    /// </summary>
    [Fact]
    public void Overlapping_single_shots_each_put_away_their_own_beams()
    {
        var gun = Mount(Beams());
        gun.LaserDuration = 0.5f;
        gun.ShootOnce();
        Seconds(0.3);
        gun.ShootOnce();
        Seconds(0.3);
        Assert.Single(InPlay<PlayerLaser>());

        Seconds(0.3);
        Assert.Equal(0, PlayerAttack.Count);
    }

    [Fact]
    public void A_gun_leaves_alone_a_beam_that_the_pool_has_handed_to_another()
    {
        var (first, second) = (Mount(Beams()), Mount(Beams()));
        first.StartShooting();
        // This returns the first gun's beam to the pool while that gun still counts as shooting.
        // The second gun can then be given the same object, and stopping the first must not switch
        // it off.
        PlayerAttack.DestroyAll();
        second.StartShooting();
        first.StopShooting();
        Frames(2);

        Assert.Single(InPlay<PlayerLaser>());
    }

    /// <summary>
    /// A leg that rises 2 units and goes about 1.62 sideways to the edge is 2.576 long. The two
    /// reflected beams then meet at (0, 2), so that target is hit twice for 20, while the one
    /// straight ahead is missed.
    /// </summary>
    [Fact]
    public void Mirrored_beams_end_at_the_edges_and_glance_off_them()
    {
        var gun = Mount(new LaserD { LaserTemplate = Laser, Basic_Atk = 10f, EnemyLayer = Targets });
        var (crossing, ahead) = (Target(0f, 2f), Target(0f, 0f));
        gun.StartShooting();
        Frames();

        Assert.Equal((20f, 0f), (Lost(crossing), Lost(ahead)));
        Assert.Equal(2, InPlay<PlayerLaser>().Count(beam => MathF.Abs(beam.MaxLength - 2.576f) < 0.01f));
    }

    [Fact]
    public void A_beam_is_drawn_as_a_thread_and_then_in_full_with_its_halo_as_far_as_it_reaches()
    {
        var row = new BeamsRow { Shape = "beam", Hue = Hue.Ice, Damage = [1f], Size = [2f], Halo = 1f };
        var gun = row.Build(SceneObject.Create("Gun"));
        gun.Transform.Position = new(0f, -2f, 0f);
        Target(0f, 0f);
        gun.StartShooting();
        Frames();
        var thread = Assert.Single(InPlay<LineRenderer>());

        Seconds(0.2);
        var line = Assert.Single(InPlay<LineRenderer>());
        Assert.True(line.Width > 2f * thread.Width);
        // The points are measured from the beam's own start: the world height of its end would be
        // -0.25, not 1.75.
        Assert.Equal(1.75f, line.Points[^1].Y, 0.01f);
        Assert.Equal(1.75f, Assert.Single(InPlay<PlaceHolderLaser>()).Transform.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void Guns_go_on_when_the_pool_gives_nothing()
    {
        Template[] templates = [Laser, Explosion, _zap, new("Boomerang", _ => { })];
        foreach (var template in templates)
            Limit(template, copies: 0);
        Target(0f, 0f);
        WeaponBase[] guns =
        [
            Beams(),
            new LaserD { LaserTemplate = Laser },
            new LaserB { LaserTemplate = Explosion },
            Lightning(zaps: 2, hops: 1),
            new BulletB { BoomerangTemplate = templates[3] },
        ];

        foreach (var gun in guns)
            Mount(gun).StartShooting();
        // Long enough for guns to come round to later volleys, so a failed spawn must not break
        // the following ones either.
        Seconds(2.5);

        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// Zaps at different targets are 0.1 s, or five frames, apart. With three targets the fourth
    /// zap returns to the first target in the same frame as the third zap; with one target, two of
    /// the four zaps are never fired.
    /// </summary>
    [Theory]
    [InlineData(1, new long[] { 0, 0 })]
    [InlineData(3, new long[] { 0, 5, 10, 10 })]
    public void Lightning_goes_round_its_targets_at_most_twice_and_repeats_without_waiting(int targets, long[] frames)
    {
        var zapped = SpawnFrames(_zap);
        var row = Enumerable.Range(0, targets).Select(i => Target(0f, i)).ToList();
        Mount(Lightning(zaps: 4, hops: 0)).ShootOnce();
        Seconds(1);

        Assert.Equal(frames, zapped);
        Assert.Equal(20f, Lost(row[0]));
    }

    [Fact]
    public void Lightning_hops_onward_and_passes_over_an_enemy_that_was_killed_meanwhile()
    {
        var (first, killed, last) = (Target(0f, 0f), Target(0f, 1f), Target(0f, 2f));
        Mount(Lightning(zaps: 2, hops: 0)).ShootOnce();
        // The kill falls between the two zaps of the volley, after the targets were in place but
        // before the second zap is due.
        killed.Kill();
        Seconds(0.2);
        Assert.Single(InPlay<PlayerDirectHit>());

        // Five hops are allowed but two enemies are left, and neither is struck twice by this
        // chain. The first enemy's 20 is 10 from each gun; the last one's 10 comes from a hop.
        Mount(Lightning(zaps: 1, hops: 5)).ShootOnce();
        Frames();
        Assert.Equal((20f, 10f), (Lost(first), Lost(last)));
    }

    private LaserA Beams() => new() { LaserTemplate = Laser, Basic_Atk = 10f, EnemyLayer = Targets };

    private LaserC Lightning(int zaps, int hops) => new()
    {
        LaserTemplate = _zap,
        Basic_Atk = 10f,
        LaserAmountBase = zaps,
        LaserChainAmountBase = hops,
        LookAtTarget = true,
    };
}
