/*
 * Checks when enemy guns fire, where their shots go and how each kind of shot does its harm. A
 * test takes a pattern from Gun, adjusts its timing or angles, hands it to a hovering enemy and
 * lets time run. It then reads the live shots from EnemyAttack or the hit times from a
 * TargetDummy. Shots are pooled, so some tests clear them and check what the next user of a copy
 * gets.
 */
using Skycoil.Content.Battle.Enemies;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Tests.Battle.Enemies;

namespace Skycoil.Game.Tests.Battle.Guns;

public sealed class EnemyGunTests : FieldTest
{
    [Theory]
    [InlineData(1f, 2f, 0f, new[] { 1.0, 1.2, 3.0, 3.2, 5.0, 5.2 })]
    [InlineData(1f, 2f, 3.1f, new[] { 1.0, 1.2, 3.0, 3.2 })]
    [InlineData(2f, 2f, 4f, new[] { 0.5, 0.6, 1.5, 1.6 })]
    [InlineData(1f, 0f, 0f, new[] { 1.0, 1.2 })]
    public void Volleys_follow_their_pattern_and_the_tempo(float tempo, float interval, float end, double[] expected)
    {
        // With tempo 1, volleys start at 1, 3 and 5 seconds, with the second bullet 0.2 later. An
        // end of 0 sets no limit, an end of 3.1 still lets the volley begun at 3.0 finish, and an
        // interval of 0 gives a single volley. Tempo 2 halves every time, the end included.
        var gun = Gun("round");
        (gun.Start_Time, gun.End_Time, gun.Shoot_Interval) = (1, end, interval);
        (gun.Bullet_Count, gun.Bullet_Interval) = (2, 0.2f);
        var data = Hovering(gun);
        data.CC_Multiplier = tempo;
        Spawn(data);
        List<double> fired = [];
        // Subscribed after the enemy is spawned, since its shell and model come from the same pool
        // and would be counted as shots.
        BattlePools.InGame.Event_Spawned += (_, _) => fired.Add(Time.Now);
        Seconds(6);

        Assert.Equal(expected, fired, (a, b) => Math.Abs(a - b) < 0.07);
    }

    [Theory]
    [InlineData("ladybird", new[] { 80, 90, 100 })]
    [InlineData("scorpion", new[] { -10, 0, 10 })]
    public void A_fan_with_no_gaps_leaves_in_one_frame_about_its_aim(string creature, int[] degreesFromRight)
    {
        // The player is to the right. The ladybird ignores it and centres its fan on 90 degrees,
        // straight down; the scorpion aims at it, so its fan centres on 0.
        PlayerAt(1.5f, -40 / Sprite.PixelsPerUnit);
        var gun = Gun("round");
        (gun.Bullet_Count, gun.Bullet_Interval, gun.AngleOffset, gun.Bullet_AngleOffset) = (3, 0, -10, 10);
        Spawn(Hovering(gun), creature);
        // With no interval between bullets, the whole fan must be out after this one frame.
        Frames();

        var headings = EnemyAttack.EnemyAttackList
            .Select(shot => (int)MathF.Round(Vector3.Right.SignedAngleTo(shot.Transform.Forward, Vector3.Back)));
        Assert.Equal(degreesFromRight, headings);
    }

    [Fact]
    public void A_gun_out_of_view_or_out_of_copies_skips_its_shots_and_goes_on()
    {
        var gun = Gun("round");
        gun.Shoot_Interval = 0.5f;
        var offScreen = Hovering(gun);
        // A height of 1.05 is just above the top edge, where the gun stays silent.
        offScreen.Enemy_Locus = Path(loops: true, ('l', 0, 1.05f));
        Spawn(offScreen);
        Seconds(1);
        Assert.Equal(0, EnemyAttack.Count);

        // Two copies of each template suffice for the two enemies, but not for the shots of a gun
        // that fires twice a second.
        BattlePools.InGame.m_TemplatePreloadSettings.ForEach(setting => setting.m_PoolLimit = 2);
        Spawn(Hovering(gun));
        Seconds(2.2);
        Assert.Equal(2, EnemyAttack.Count);
        EnemyAttack.DestroyAll();
        // The cleared copies are free again, and half a second has room for one more shot.
        Seconds(0.5);
        Assert.Equal(1, EnemyAttack.Count);
    }

    [Fact]
    public void A_bullet_hurts_once_and_hurts_again_when_it_is_reused()
    {
        var player = PlayerAt(0, -1);
        var gun = Gun("round");
        (gun.Shoot_Interval, gun.End_Time) = (2, 5);
        Spawn(Hovering(gun));
        // Volleys leave at 0, 2 and 4 seconds, as the end at 5 stops the next. The three bullets
        // give three hits, even if they share one pooled copy.
        Seconds(7);

        Assert.Equal((3, 0), (player.Hits.Count, EnemyAttack.Count));
    }

    [Fact]
    public void A_missile_turns_toward_a_player_that_it_was_not_aimed_at()
    {
        var player = PlayerAt(0.7f, -2.4f);
        // The round flies straight down past the player, so the one hit must come from the
        // missile.
        Spawn(Hovering(Gun("round"), Gun("missile")));
        Seconds(6);

        Assert.Equal((1, 0), (player.Hits.Count, EnemyAttack.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_torpedo_stops_and_explodes_after_a_warning_unless_its_gun_is_dead(bool killed)
    {
        var player = PlayerAt(0.45f, -1.1f);
        var gun = Gun("torpedo");
        (gun.SpdDelay, gun.SpdDuration) = (0.5f, 0.5f);
        var enemy = Spawn(Hovering(gun));
        Seconds(0.3);
        // The gun is killed while its torpedo is still on the way, which must cancel the
        // explosion.
        if (killed)
            enemy.Kill();
        Seconds(3);

        Assert.Equal(killed ? 0 : 3, player.Hits.Count);
        // With no hits there is nothing to check here, so the line holds for the killed case too.
        Assert.All(player.Hits, time => Assert.InRange(time, 1.7, 2.05));
        Assert.Equal(0, EnemyAttack.Count);
    }

    [Fact]
    public void A_laser_warns_then_hurts_all_along_it_and_goes_with_its_enemy()
    {
        TargetDummy[] players = [PlayerAt(0, -1), PlayerAt(0, -2)];
        var gun = Gun("laser");
        gun.Shoot_Interval = 0.5f;
        var enemy = Spawn(Hovering(gun));
        Seconds(1.8);

        // The first second is only a warning. Both players, one behind the other, are then hurt at
        // the same moments, so the beam does not stop at the first.
        Assert.All(players, player => Assert.Equal([1.0, 1.5], player.Hits, (a, b) => Math.Abs(a - b) < 0.05));
        enemy.OnDestroyRequested();
        Assert.Empty(EnemyAttack.EnemyAttackList);
    }

    [Fact]
    public void A_gun_leaves_alone_a_cleared_beam_that_another_gun_has_since_been_given()
    {
        var first = Spawn(Hovering(Gun("laser")));
        // Returns the first beam to the pool, and the next gun gets that copy. The first enemy
        // still remembers it, but must not remove it when it goes.
        EnemyAttack.DestroyAll();
        Spawn(Hovering(Gun("laser")));
        first.OnDestroyRequested();

        Assert.Equal(1, EnemyAttack.Count);
    }

    [Theory]
    [InlineData(AnchorSelector.eMode.Ordered, false, "ABCABC")]
    [InlineData(AnchorSelector.eMode.Ordered, true, "CBACBA")]
    [InlineData(AnchorSelector.eMode.Manual, false, "CCCCCC")]
    [InlineData(AnchorSelector.eMode.Random, false, "ABCABC")]
    public void Muzzles_take_turns(AnchorSelector.eMode mode, bool reversed, string expected)
    {
        // An index of 7 is past the three anchors. Manual mode holds it to the last one, C, where
        // wrapping round would give B; the other modes do not use it.
        var selector = Place(new AnchorSelector { Mode = mode, ReverseOrder = reversed, Index = 7 });
        selector.Anchors = [.. "ABC".Select(name => selector.SceneObject.Child($"{name}").Transform)];
        selector.ResetInternalIndex();

        var rounds = Enumerable.Range(0, 6).Select(_ => selector.GetNextAnchor().SceneObject.Name).Chunk(3);
        var shuffled = mode == AnchorSelector.eMode.Random;
        // A random round has no fixed order, but sorting it must give ABC: each muzzle is used
        // once before any is used again.
        Assert.Equal(expected, string.Concat(rounds.SelectMany(round => shuffled ? [.. round.Order()] : round)));
    }

    private static ShootingPatternData Gun(string shot)
    {
        var row = EnemyCatalogue.Shots.Single(row => row.Name == shot);
        return new() { Projectile_Type = row.Type, Bullet_Id = row.Id, Spd = 2 };
    }
}
