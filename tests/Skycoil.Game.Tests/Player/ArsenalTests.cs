/*
 * Plays the guns of the arsenal against standing targets and checks their effect, strength,
 * clean-up and use of memory. Guns are mounted on one holder below the targets, and Seconds runs
 * the game on while they shoot. Strength is the damage that targets lose per second, which
 * StrengthOf weighs and DamagePerSecond measures, and the tables hold the expected values within
 * 15 %. Measurements share one scene, so enemies and shots of one must be gone before the next
 * begins.
 */
using Skycoil.Content.Checks;
using Skycoil.Content.Guns;
using Skycoil.Content.Guns.Looks;
using Skycoil.Content.Guns.Rows;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Tests.Player;

public sealed class ArsenalTests : GunTest
{
    private const int HighestHeadLevel = 12;

    private readonly SceneObject _holder;

    public ArsenalTests()
    {
        _holder = SceneObject.Create("Holder");
        _holder.Transform.SetPose(new(0f, -1.6f, 0f), Quaternion.Facing(Vector3.Up, Vector3.Back));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(HighestHeadLevel)]
    public void Every_gun_hurts_a_crowd_and_leaves_nothing_behind(int level)
    {
        foreach (var name in Arsenal.Guns.Keys)
        {
            // Two stand close by, for the guns of short reach.
            List<Minion> crowd = [.. Crowd(), Target(0.3f, -0.9f), Target(-0.6f, -1.6f)];
            var gun = Arsenal.Mount(name, _holder);
            gun.Level = level;
            // The ultimates are fired by a single call, the others shoot until they are stopped.
            if (name.EndsWith("-ultimate", StringComparison.Ordinal))
                gun.ShootOnce();
            else
                gun.StartShooting();
            Seconds(2);
            // A target that dies while the gun still shoots, so that attacks have to cope with
            // losing one.
            Target(0.3f, 0f).Kill();
            gun.StopShooting();
            // Time for shots, beams and particles to run out after the gun has stopped, before
            // anything left is counted as a leftover.
            Seconds(6);

            Assert.True(crowd.Sum(Lost) > 0f, $"{name} did no damage.");
            Assert.True(PlayerAttack.Count == 0 && InPlay<PlayerAttack>().Count == 0, $"{name} left attacks behind.");
            Assert.True(gun.SceneObject.GetAllInChildren<ParticleSystem>().All(system => system.Count == 0), name);
            gun.SceneObject.DestroyNow();
            // Clears the crowd, since the next gun of the loop brings its own and its damage is
            // counted on those alone.
            Enemy.DestroyAll();
        }
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 60f)]
    [InlineData(new[] { 4, 5, 6, 10 }, 69f)]
    [InlineData(new[] { 8, 9, 12 }, 78f)]
    [InlineData(new[] { 7, 11 }, 90f)]
    [InlineData(new[] { 13, 14, 15 }, 102f)]
    [InlineData(new[] { 16, 17 }, 120f)]
    public void Heads_of_one_rarity_are_about_equally_strong(int[] heads, float atLevelOne)
    {
        // Level 8 is held to 3.7 times the value of level 1. For 60 that is 222, so anything from
        // about 189 to 255 passes.
        const float GrowthToLevelEight = 3.7f;
        foreach (var head in heads)
        {
            var gun = Arsenal.MountHeadGun(head, _holder);
            Assert.InRange(StrengthOf(gun, level: 1) / atLevelOne, 0.85f, 1.15f);
            Assert.InRange(StrengthOf(gun, level: 8) / atLevelOne / GrowthToLevelEight, 0.85f, 1.15f);
        }
    }

    /// <summary>A body fires its own gun at level 1, and its upgraded one from level 2, at one level less.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 1f)]
    [InlineData(new[] { 4, 5 }, 1.1f)]
    [InlineData(new[] { 6, 7 }, 1.2f)]
    public void Bodies_of_one_rarity_are_about_equally_strong_at_every_level(int[] bodies, float rarity)
    {
        // By the level of the body, not of the gun. Body 4 at level 3 fires its upgraded gun at
        // level 2 and should reach 150 * 1.1 = 165.
        float[] byLevel = [18f, 54f, 150f, 400f];
        // Collects the misses and reports them together at the end, so that one run shows all that
        // has to be tuned.
        List<string> astray = [];
        foreach (var body in bodies)
        {
            for (var level = 1; level <= byLevel.Length; level++)
            {
                var gun = Arsenal.Mount(level == 1 ? Arsenal.BodyGun(body) : Arsenal.UpgradedBodyGun(body), _holder);
                var share = StrengthOf(gun, level == 1 ? 1 : level - 1) / (byLevel[level - 1] * rarity);
                if (share is < 0.85f or > 1.15f)
                    astray.Add($"body {body} at level {level}: {share:0.00} of its strength");
                gun.SceneObject.DestroyNow();
            }
        }

        Assert.True(astray.Count == 0, string.Join(", ", astray));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 3)]
    public void Sunspire_gains_its_side_beams_at_the_evolve_level_that_promises_them(int evolveLevel, int beams)
    {
        var gun = Arsenal.MountHeadGun(11, _holder);
        // The evolve level is set before the gun starts to shoot, as the beams are counted right
        // after the start.
        gun.ShipData = new DragonShipData { EvolveLevel = evolveLevel };
        gun.Level = 1;
        gun.StartShooting();

        Assert.Equal(beams, InPlay<PlayerLaser>().Count);
    }

    [Fact]
    public void A_gun_that_has_warmed_up_allocates_nothing()
    {
        Crowd();
        List<string> wasteful = [];
        // Heads are numbered without gaps from 1, and the loop ends at the first number that has
        // no gun.
        for (var head = 1; Arsenal.Guns.ContainsKey(Arsenal.HeadGun(head)); head++)
        {
            var gun = Arsenal.MountHeadGun(head, _holder);
            gun.Level = 8;
            gun.StartShooting();
            // The first seconds may allocate, for instance to fill pools and lists. Only the two
            // seconds after them are measured, and there a single byte is too much.
            Seconds(12);
            var before = Allocation.OfThisThread;
            Seconds(2);
            if (Allocation.OfThisThread - before is > 0 and var bytes)
                wasteful.Add($"head {head}: {bytes} bytes");
            gun.SceneObject.DestroyNow();
            Seconds(4);
        }

        Assert.True(wasteful.Count == 0, string.Join(", ", wasteful));
    }

    [Theory]
    [InlineData(0f, 1f, "rate above 0")]
    [InlineData(float.PositiveInfinity, 1f, "rate above 0")]
    [InlineData(1f, 0f, "needs a duration")]
    public void The_content_check_refuses_a_gun_that_would_never_end(float rate, float duration, string fault)
    {
        var report = new ContentReport();
        // The bad rate stands in the second place, after a good one, so the check must look at
        // every level's rate and not just the first.
        var row = new BeamsRow { Shape = "beam", Hue = Hue.Ice, Damage = [1f], Rate = [1f, rate], Duration = duration };
        row.Check(report.At("guns.json", "beam"), firesOnce: true);

        // Exactly one fault is expected, so the good values beside the bad one must raise none.
        Assert.Contains(fault, Assert.Single(report.Faults));
    }

    /// <summary>
    /// Three rows of four small targets, 0.6 apart, each row shifted a little to the side. Every
    /// call makes twelve new ones.
    /// </summary>
    private List<Minion> Crowd() =>
    [
        .. new[] { (X: -1.2f, Y: 0.5f), (X: -0.9f, Y: 1.3f), (X: -1.05f, Y: 2.1f) }
            .SelectMany(row => Enumerable.Range(0, 4).Select(i => Target(row.X + 0.6f * i, row.Y, radius: 0.18f))),
    ];

    /// <summary>Damage per second, weighed between one large enemy and a crowd of small ones.</summary>
    private float StrengthOf(WeaponBase gun, int level)
    {
        gun.Level = level;
        // The left side is finished, and its target destroyed, before Crowd is called on the
        // right, so the two measurements never share the scene.
        return 0.6f * DamagePerSecond(gun, [Target(0f, 1.4f, radius: 0.4f)]) + 0.4f * DamagePerSecond(gun, Crowd());
    }

    private float DamagePerSecond(WeaponBase gun, List<Minion> targets)
    {
        const int MeasuredSeconds = 10;
        gun.StartShooting();
        // The first two seconds are left out, so that a slow start or the flight of the first
        // shots does not lower the result.
        Seconds(2);
        var before = targets.Sum(Lost);
        Seconds(MeasuredSeconds);
        // Taken before the enemies are destroyed below, as the loss is read from the targets
        // themselves.
        var damage = targets.Sum(Lost) - before;
        gun.StopShooting();
        Enemy.DestroyAll();
        // Lets attacks still under way run out, so that they don't hit the targets of the next
        // measurement.
        Seconds(3);
        return damage / MeasuredSeconds;
    }
}
