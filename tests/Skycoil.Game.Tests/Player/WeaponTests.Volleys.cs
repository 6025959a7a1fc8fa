/*
 * Checks the timing, direction and origin of volleys, mostly by recording the frames in which
 * bullets are spawned and comparing them with a worked-out schedule. Fifty frames make a second
 * here, so a wait of 0.1 s is five frames. Bullets leave within the call that starts the shooting
 * unless the gun has a delay, which is why schedules begin at frame 0.
 */
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Bullets;

namespace Skycoil.Game.Tests.Player;

// When the shots of a volley leave, which way they go, and from where.
public sealed partial class WeaponTests
{
    /// <summary>
    /// Five bullets in pairs leave at 0, 5 and 10; the last pair is incomplete, so the one-second
    /// wait starts at 10 and ends at 60. Four bullets fill their second pair at 5, and the wait
    /// after it also leads to 10. A haste of 5 cuts both waits to a fifth: 1 frame and 10 frames,
    /// so 2 + 10 = 12.
    /// </summary>
    [Theory]
    [InlineData(5, 1f, new long[] { 0, 0, 5, 5, 10, 60 })]
    [InlineData(4, 1f, new long[] { 0, 0, 5, 5, 60, 60 })]
    [InlineData(4, 5f, new long[] { 0, 0, 1, 1, 12, 12 })]
    public void Each_full_batch_is_followed_by_the_in_shot_wait(int amount, float haste, long[] frames)
    {
        var fired = SpawnFrames(Bullet);
        var gun = Mount(Gun());
        (gun.BulletAmountBase, gun.BulletBatchCount, gun.BulletInterval) = (amount, 2, 0.1f);
        gun.DynamicFireRateMultiplier = haste;
        gun.StartShooting();
        // Starting a gun that is already shooting must not add a second schedule, which would
        // double every entry.
        gun.StartShooting();
        Seconds(1.3);

        Assert.Equal(frames, fired.Take(frames.Length));
    }

    [Fact]
    public void A_slow_frame_is_caught_up_and_an_empty_pool_keeps_the_schedule()
    {
        var fired = SpawnFrames(Bullet);
        Limit(Bullet, copies: 6);
        var gun = Mount(Gun());
        gun.Basic_Ats = 50f;
        gun.StartShooting();
        // One long step of 0.1 s. At 50 shots a second, five fall due within it, and with the one
        // fired at the start that makes six, all the pool has.
        Loop.Step(0.1);
        Assert.Equal(6, fired.Count);

        Frames(10);
        PlayerAttack.DestroyAll();
        Frames();
        // Shots that failed while the pool was empty are lost, not saved up: one frame after the
        // clearing brings one bullet, not ten.
        Assert.Equal(7, fired.Count);
    }

    [Fact]
    public void Stopping_spares_a_single_shot_and_a_restart_runs_one_routine()
    {
        var fired = SpawnFrames(Bullet);
        var gun = Mount(Gun());
        gun.DelayTime = 0.1f;
        gun.ShootOnce();
        gun.StartShooting();
        gun.StopShooting();
        Frames();
        gun.StartShooting();
        Seconds(1.5);

        // The single shot leaves after its delay at frame 5, though the gun was stopped. The
        // restart at frame 1 fires at 6 and again at 56; nothing comes from the cancelled start.
        Assert.Equal([5, 6, 56], fired);
    }

    [Fact]
    public void Incremental_angles_carry_on_from_volley_to_volley()
    {
        var gun = Mount(Gun());
        (gun.BulletAmountBase, gun.AngleIncremental, gun.AngleOffset, gun.Spd) = (2, true, 10f, 0f);
        gun.StartShooting();
        Seconds(1);

        var angles = InPlay<PlayerBullet>().Select(bullet => Vector3.Up.SignedAngleTo(bullet.Transform.Up, Vector3.Back));
        Assert.Equal([10f, 20f, 30f, 40f], angles.Select(angle => MathF.Round(angle)).Order());
    }

    /// <summary>
    /// Shares spread evenly around 0, and incremental speed widens them with the number of bullets.
    /// A lone bullet gets the full speed to one side instead of 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, new[] { -1f, 0f, 1f })]
    [InlineData(3, true, new[] { -2f, 0f, 2f })]
    [InlineData(1, false, new[] { 1f })]
    public void The_bullets_of_a_volley_share_out_the_sideways_speed(int amount, bool incremental, float[] shares)
    {
        var gun = Mount(Gun());
        gun.BulletAmountBase = amount;
        gun.LateralSpeedModule = new() { LateralSpeed = 1f, LateralSpeedIncremental = incremental };
        gun.ShootOnce();

        var speeds = InPlay<PlayerBullet>().Select(bullet => MathF.Round(bullet.Rigidbody.Velocity.X / TravelSpeed));
        Assert.Equal(shares, speeds.Order());
    }

    [Fact]
    public void Detached_muzzles_stay_behind_for_a_volley_and_return_even_if_the_gun_is_switched_off()
    {
        var gun = Mount(Gun());
        var muzzle = gun.SceneObject.Child("Muzzle").Transform;
        gun.m_AnchorSelector = gun.SceneObject.Add(new AnchorSelector { Anchors = [muzzle] });
        (gun.DetachAnchorsWhenShoot, gun.BulletAmountBase, gun.BulletInterval) = (true, 5, 0.1f);
        gun.StartShooting();
        gun.Transform.Position += Vector3.Right;
        Seconds(0.25);
        // Shots at 0, 0.1 and 0.2 s all start from x = 0, though the gun has moved to 1 in the
        // meantime.
        Assert.Equal([0f, 0f, 0f], InPlay<PlayerBullet>().Select(bullet => bullet.Transform.Position.X));

        // Switched off with two of the five bullets still to come, so the muzzle can't wait for
        // the end of the volley to be attached again.
        gun.SceneObject.Active = false;
        Assert.Equal((gun.Transform, 1f), (muzzle.Parent, muzzle.Position.X));
    }
}
