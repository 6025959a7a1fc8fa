/*
 * Plays the workshop scene to check that its tools work, and that dragon parts do what they should
 * and leave nothing in flight. OnRange starts the scene and waits for five targets; FlyAlone
 * refits the dragon from a text and returns it holding its fire. The part tests run many parts
 * through one game, so each turn ends in CeaseFire, which asserts that no attack is left before
 * the next part flies. Damage is read from a static total, so it counts only against a value taken
 * beforehand.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Workshop;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Swarms;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Journeys.Workshop;

public sealed class WorkshopTests
{
    /// <summary>
    /// Read afresh at each use, so it follows the current instance after a refit.
    /// </summary>
    private static DragonController Dragon => DragonController.Instance!;

    private static float DamageDealt => Enemy.DamageAccumulated;

    [Fact]
    public void Every_control_can_be_used()
    {
        using var game = OnRange().Click("Tools");
        // Toggles that belong to a group are taken as the tabs; turning one on must leave exactly
        // one scroll view, the page whose controls are then submitted.
        foreach (var tab in Scenes.FindAll<Toggle>().Where(toggle => toggle.Group is not null))
        {
            tab.IsOn = true;
            game.Step().CheckTexts();
            var page = Assert.Single(Scenes.FindAll<ScrollView>());
            foreach (var control in page.SceneObject.GetAllInChildren<Control>())
            {
                control.Submit();
                game.Wait(0.3);
            }
        }

        // The controls may have killed or replaced the dragon, so the test passes only once a
        // living one is there.
        game.WaitUntil(() => DragonController.Instance is { IsDead: false });
    }

    [Fact]
    public void Hit_probes_mark_the_dragon_and_do_it_no_harm()
    {
        using var game = OnRange().Click("Tools").Click("Battle").Click("Hit probes");
        var (hitPoints, bodies) = (Dragon.GetHitPoint(), Dragon.GetBodyCount());

        // A mark within 0.3 of the head shows that a probe arrived; without this wait, unchanged
        // hit points would prove nothing.
        game.WaitUntil(() => Scenes.FindAll<SpriteRenderer>().Any(mark => mark.SceneObject.Name.StartsWith("Probe mark")
            && Vector3.Distance(mark.Transform.Position, Dragon.Head!.Transform.Position) < 0.3f));
        game.Wait(3);

        Assert.Equal((hitPoints, bodies), (Dragon.GetHitPoint(), Dragon.GetBodyCount()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Every_augment_acts_and_leaves_no_attack_behind(int level)
    {
        using var game = OnRange();
        foreach (var part in DragonParts.PartsOf(DragonParts.Augments))
        {
            var augment = FlyAlone(game, $"H/1/1/2,B/1/1/2,A/{part.DragonPartId}/{level}/0").AugmentList[0];
            var before = DamageDealt;
            // The shield and the fire-rate boost are judged by the state they set, the rest by
            // damage. The lambda captures the variable, not its value, so assigning to it later
            // moves the baseline.
            Func<bool> isActing = augment switch
            {
                DragonAugmentChargedShield => () => Dragon.Head!.IsShielded,
                DragonAugmentAllyCommandSpeedUp => () => Dragon.BodyList[0].Weapon!.DynamicFireRateMultiplier > 1f,
                _ => () => DamageDealt > before,
            };
            Assert.False(isActing(), part.DragonPartName);
            augment.Activate();

            // Turrets need a wreck to stand on.
            Enemy.KillableEnemyList[^1].Kill();
            // Taken again after the kill, so that damage dealt by the kill itself is not credited
            // to the augment.
            before = DamageDealt;
            game.Wait(3);
            Assert.True(isActing(), $"{part.DragonPartName} does nothing.");

            // Comes before CeaseFire, so that the augment is no longer active while leftovers are
            // counted.
            augment.Deactivate(startCooldown: false);
            CeaseFire(game, part);
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 5)]
    public void Every_head_hurts_with_its_gun_and_its_ultimate_and_leaves_no_attack_behind(int level, int evolveLevel)
    {
        using var game = OnRange();
        foreach (var part in DragonParts.PartsOf(DragonParts.Heads))
        {
            // The method takes a difference: a dragon at evolve level 2 that should be at 5 is
            // given 5 - 2 = 3.
            FlyAlone(game, $"H/{part.DragonPartId}/{level}/2").ChangeEvolveLevelBy(evolveLevel - Dragon.GetEvolveLevel());
            Fire(game, part, Dragon.Head!.StartShooting);
            // The argument is evaluated before Fire runs, so the dragon is already refitted when
            // the baseline damage is read.
            Fire(game, part, FlyAlone(game, $"H/{part.DragonPartId}/{level}/2").ShootUltimate);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Every_body_hurts_from_its_place_in_the_dragon_and_leaves_no_attack_behind(int level)
    {
        using var game = OnRange();
        foreach (var part in DragonParts.PartsOf(DragonParts.Bodies))
            Fire(game, part, FlyAlone(game, $"H/1/1/2,B/{part.DragonPartId}/{level}/2").BodyList[0].StartShooting);
    }

    [Theory]
    [InlineData("Bosses", "Empress")]
    [InlineData("Battle", "Clear shots")]
    public void A_held_beam_lights_again_after_the_field_is_cleared(string tab, string tool)
    {
        using var game = OnRange();
        FlyAlone(game, "H/11/1/2").SetShooting(true);
        game.Wait(0.5);

        // Clears the field while the beam is held, then closes the tools and gives the beam time
        // to light again.
        game.Click("Tools").Click(tab).Click(tool).Click("Tools").Wait(1.5);

        // No active beam would mean it stayed out; two would mean the old one was left behind.
        Assert.Single(Scenes.FindAll<PlayerLaser>(), beam => beam.IsActiveAndEnabled);
    }

    [Fact]
    public void A_kill_leaves_one_turret_in_the_third_wave_as_in_the_first()
    {
        using var game = OnRange();
        FlyAlone(game, "H/1/1/2,A/4/1/0").SetShooting(true);
        List<int> turrets = [];
        for (var wave = 1; wave <= 3; wave++)
        {
            // Waiting for zero turrets as well keeps those of the last wave out of this wave's
            // count.
            game.WaitUntil(() =>
                MapController.Instance!.WaveNumber == wave && Enemy.KillableEnemyList.Count == 5 && Turrets() == 0);
            Enemy.KillableEnemyList[0].Kill();
            game.Step();
            // Counted before KillAll, so the number belongs to the single kill above.
            turrets.Add(Turrets());
            Enemy.KillAll();
        }

        Assert.Equal([1, 1, 1], turrets);

        static int Turrets() => Scenes.FindAll<PlayerWeaponBase>()
            .Count(gun => gun.IsActiveAndEnabled && gun.SceneObject.Name.StartsWith("Turret"));
    }

    /// <summary>
    /// The trigger must cause damage within the wait; the total is read first, so that even a hit
    /// in the same frame counts.
    /// </summary>
    private static void Fire(Playtest game, DragonPart part, Action trigger)
    {
        var before = DamageDealt;
        trigger();
        game.Wait(2);
        Assert.True(DamageDealt > before, $"{part.DragonPartName} hurts nothing.");
        CeaseFire(game, part);
    }

    /// <summary>
    /// Stops the wave on both sides of the outro delay, silences the dragon and waits for shots to
    /// run out. The sum then covers the attack count, active attack objects and live particles, and
    /// must be zero.
    /// </summary>
    private static void CeaseFire(Playtest game, DragonPart part)
    {
        // The next wave would set the whole dragon shooting, and once the range is cleared it is already on its way.
        MapController.Instance!.StopWave();
        game.Wait(MapController.WaveOutroDelay + 0.1);
        MapController.Instance.StopWave();
        Dragon.SetShooting(false);
        game.Wait(6);

        var attacks = Scenes.FindAll<PlayerAttack>().Count(attack => attack.IsActiveAndEnabled);
        var particles = Scenes.FindAll<BulletAParticle>().Sum(gun => gun.ParticleSystem.Count);
        Assert.True(PlayerAttack.Count + attacks + particles == 0, $"{part.DragonPartName} leaves attacks behind.");
    }

    private static Playtest OnRange() => Playtest.Start("workshop").WaitUntil(() => Enemy.KillableEnemyList.Count == 5);

    /// <summary>A dragon that holds its fire, just below the middle one of five fresh targets.</summary>
    private static DragonController FlyAlone(Playtest game, string dragonText)
    {
        var bench = Scenes.FindAll<Workbench>()[0];
        bench.Refit(dragon => dragon.ReadText(dragonText));
        bench.OpenRange();
        // The field must be seen empty first, or five old targets would satisfy the second wait at
        // once.
        game.WaitUntil(() => Enemy.EnemyList.Count == 0).WaitUntil(() => Enemy.KillableEnemyList.Count == 5);
        Dragon.SetShooting(false);
        Dragon.OnNewPositionReady(new(0f, 0.65f, 0f));
        game.Wait(1);
        // Removes shots fired before the dragon was told to hold, so later damage comes from the
        // part under test.
        PlayerAttack.DestroyAll();
        return Dragon;
    }
}
