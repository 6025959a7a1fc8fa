/*
 * Flies the ship in a running game and checks firing, steering, damage, shields, the tutorial wave
 * and the ways a mission ends. A flight starts either from the hangar with TakeOff or through
 * InTestShip, which sets a ship and its mods on the spawner first. The playtest handle supplies
 * input and passes time, while results are read from the game's shared state, such as
 * ShipData.Current, so a flight must have started before they mean anything. Hits are dealt by
 * calling DamageBy with a live enemy or a hand-built shot, which spares the tests from steering
 * into one.
 */
using Skycoil.Content.Battle.Pickups;
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Bag;
using Skycoil.Game.Player.Looks;
using Skycoil.Game.Player.Ships;
using Skycoil.Playtesting.Flying;
using static Skycoil.Journeys.Battles.BattleSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class FlightTests
{
    /// <summary>Far more than a mission of the test ship has.</summary>
    private const int MostWaves = 50;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_ship_fires_from_the_first_press_and_banks_as_it_follows_the_drag(int shipId)
    {
        using var game = InTestShip(shipId);
        game.Wait(1).WaitFor("Press to open fire");
        Assert.Empty(Scenes.FindAll<PlayerAttack>());

        game.MoveTo(new(540f, 500f)).Press().Wait(0.1);
        // One attack per gun slot is the least that a tenth of a second of pressing must yield, so
        // a ship with three slots needs three or more.
        Assert.True(Scenes.FindAll<PlayerAttack>().Count >= ShipData.Current.GunSlots.Count);

        // The roll is read as soon as the drag of 332 to the right (872 - 540) ends, before the
        // wait lets the ship settle. A Z of 0.3 on the model's right axis is a tilt of about 17
        // degrees.
        game.MoveTo(new(872f, 500f), seconds: 0.2);
        Assert.True(Ship.SceneObject.GetInChildren<RollByVelocity>()!.Model!.Right.Z > 0.3f, "The right wing dips.");
        game.Wait(0.6);
        Assert.Equal(1f, Ship.Transform.Position.X, 0.02f);

        game.Release().SweepWave().Wait(1).CheckTexts();
        var pictured = EquippedWeaponItemCollection.Instance!.m_SlotContainer!.SceneObject.Require<Image>().Sprite;
        Assert.Same(Sprites.Get(ShipData.Current.Thumbnail), pictured);
    }

    [Fact]
    public void The_hit_points_give_way_where_the_ship_flies_under_them_and_come_back_when_it_leaves()
    {
        using var game = InHangar().TakeOff();
        var hull = Scenes.FindAll<HitPointDisplay>().Single();
        var target = Box.Of(hull.SceneObject)!.ScreenBounds.Center;
        Vector2 Place() => Eyes.OnScreen(Ship.Transform.Position);

        var grip = new Vector2(540, 1000);
        // The ship follows the pointer's movement and not its position, so the drag adds the gap
        // between ship and target to the grip. With the target 300 to the left of the ship, the
        // pointer ends 300 to the left of the grip.
        game.MoveTo(grip).Press().MoveTo(grip + target - Place(), seconds: 0.5).Wait(0.5);
        Assert.True(Vector2.Distance(target, Place()) < 60f, $"The ship is at {Place()}, the hit points at {target}.");
        Assert.InRange(Alpha(hull), 0.3f, 0.5f);

        game.MoveTo(grip + new Vector2(0, 600), seconds: 0.5).Wait(0.5);
        Assert.InRange(Alpha(hull), 0.85f, 1f);
    }

    [Fact]
    public void A_hit_costs_one_point_clears_the_combo_and_blinks_and_a_repair_gives_the_point_back()
    {
        using var game = InHangar().TakeOff();
        var (enemy, hull) = (FirstEnemy(game), Ship.SceneObject.GetInChildren<InvincibleBlinkEffect>()!.Model!);
        ComboController.Instance!.Increment();

        Ship.DamageBy(enemy);
        // The second hit lands in the same frame as the first and must cost nothing: 3 points
        // become 2, not 1.
        Ship.DamageBy(Shot());

        Assert.Equal((2, 0), (ShipData.Current.Hp, ComboController.Instance.ComboCount));
        // Blinking switches the model object off and on again, so both states have to turn up,
        // each within 0.3.
        game.WaitFor("2/3").WaitUntil(() => !hull.Active, patience: 0.3).WaitUntil(() => hull.Active, patience: 0.3);

        // The copy is placed on the ship and then switched on, so the repair is picked up without
        // any flying.
        PickupTemplates.Health.Copy(Ship.Transform.Position, Quaternion.Identity).Active = true;
        game.WaitFor("3/3", patience: 1);
    }

    [Fact]
    public void A_hit_ship_stays_in_sight_as_it_blinks_and_is_tinted_white_no_more_than_lightly()
    {
        using var game = InHangar().TakeOff();
        var enemy = FirstEnemy(game);
        var hull = Ship.SceneObject.GetInChildren<InvincibleBlinkEffect>()!.Model!;
        // Inactive objects are searched too, so the overlay is found even if it is switched off at
        // this moment.
        var overlay = Ship.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(picture => picture.SceneObject.Name == "Overlay");

        Ship.DamageBy(enemy);
        var (blinkedOut, tinted) = (0, 0);
        // Stepping in the loop header means the first sample is taken right after the hit, before
        // another frame has run.
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            // A disabled renderer draws nothing whatever its colour says, so it counts as zero.
            var drawn = overlay.Enabled ? overlay.Color.A : 0f;
            if (!hull.Active)
            {
                // With the model off, the overlay is what keeps the ship in sight, so it must be
                // at least half opaque; with the model on, it may reach only 0.35.
                blinkedOut++;
                Assert.InRange(drawn, 0.5f, 1f);
            }
            else if (drawn > 0f)
            {
                tinted++;
                Assert.InRange(drawn, 0f, 0.35f);
            }
        }

        // Both phases must have occurred, or the range checks above could pass without having
        // looked at one of them.
        Assert.True(blinkedOut > 0 && tinted > 0);
    }

    [Fact]
    public void A_shield_blocks_only_its_own_kind_of_hit_and_recharges()
    {
        using var game = InTestShip(shipId: 1, ModMainStatType.Shield_RechargeShieldAgainstCollision);
        var enemy = FirstEnemy(game);
        Assert.True(Ship.RechargeShieldAgainstCollision.IsPlaying && !Ship.RechargeShieldAgainstProjectile.IsPlaying);

        // The collision shield takes this hit: the points stay at 3 and the shield stops playing
        // until it has recharged.
        Ship.DamageBy(enemy);
        game.Step(2);
        Assert.Equal((3, false), (ShipData.Current.Hp, Ship.RechargeShieldAgainstCollision.IsPlaying));

        game.SweepWave().WaitUntil(() => Ship.RechargeShieldAgainstCollision.IsPlaying, patience: 60).Wait(2);
        // The collision shield is up again here, yet a projectile still takes a point, 3 to 2.
        Ship.DamageBy(Shot());
        Assert.Equal(2, ShipData.Current.Hp);
    }

    [Fact]
    public void A_dodge_keeps_the_hit_point_and_the_combo()
    {
        using var game = InTestShip(shipId: 1, ModMainStatType.Shield_CollisionDodgeRateUp);
        var enemy = FirstEnemy(game);
        Assert.True(Ship.GetDodgeRateByCollision() > 0f && Ship.GetDodgeRateByProjectile() == 0f);
        // Raised to 100 percent so that the dodge does not hang on chance. The check above comes
        // first, so that it sees the rate the mod gives by itself.
        Parameter.Instance.Data.InitialCollisionDodgeRateInPercentage = 100;
        ComboController.Instance!.Increment();

        Ship.DamageBy(enemy);

        Assert.Equal((3, 1), (ShipData.Current.Hp, ComboController.Instance.ComboCount));
    }

    [Fact]
    public void In_the_tutorial_wave_hits_cost_nothing_and_the_first_weapons_are_recorded()
    {
        using var game = InHangar();
        // This has to be set before TakeOff, which runs inside the next line.
        MapController.Instance!.TestTutorialWave = true;
        var enemy = FirstEnemy(game.TakeOff());

        Ship.DamageBy(enemy);
        game.FlyBattle();

        Assert.Equal(3, ShipData.Current.Hp);
        Assert.Equal("[1,5,6]", Settings.GetString("QOZ_TUTORIAL_FUNNEL_STEPS"));
    }

    [Fact]
    public void The_mission_card_tells_how_long_the_mission_is_and_what_the_ship_starts_with()
    {
        using var game = InHangar().Click("Fly").Wait(1).Click("Mission details").WaitFor("8 waves").CheckTexts();
        Assert.True(game.Sees("Your ship starts with"));

        game.Click("Close").Wait(1).Click("Launch").WaitForFlight();
    }

    [Fact]
    public void A_loss_a_give_up_and_a_win_each_lead_back_to_the_hangar()
    {
        using var game = InHangar().TakeOff();
        IPlayer.KillAll();
        game.WaitFor("Mission over").Wait(1).CheckTexts().Click("Continue").WaitForHangar();

        // Escape works as a toggle: the first strike pauses and brings up Resume, the second
        // resumes and puts the time scale back to 1.
        Assert.True(game.TakeOff().Wait(1).Strike(Key.Escape).Wait(1).CanReach("Resume"));
        Assert.True(game.Strike(Key.Escape).Wait(1).CanReach("Pause") && Time.Scale == 1f);
        game.Click("Pause").Click("Give up").Wait(1).Click("Give up").WaitFor("Mission over");
        game.Wait(1).Strike(Key.Escape).WaitForHangar().Wait(1);

        game.TakeOff().SweepWave();
        // The first wave is already swept, so each pass calls the next one and sweeps it, and the
        // loop ends with the last wave swept. Eight waves take seven passes. MostWaves turns a
        // mission that never reaches its last wave into a failure instead of an endless loop.
        for (var wave = 1; !MapController.Instance!.IsLastWave; wave++)
        {
            Assert.True(wave < MostWaves, $"The mission had no last wave after {MostWaves} waves.");
            game.DoubleClick("Next wave").SweepWave();
        }

        game.WaitFor("Mission complete").WaitFor("8/8").Click("Continue").WaitForHangar();

        Assert.Empty(Scenes.FindAll<ShipController>());
        Assert.Empty(Scenes.FindAll<Collectable>());
    }

    /// <summary>
    /// Starts a flight without the hangar's buttons. The spawner's test values must be in place
    /// before GetShipSetting, and the current ship is reset before StartGame so that the flight
    /// uses them. It returns without waiting for the flight, so callers pass some time first.
    /// </summary>
    private static Playtest InTestShip(int shipId, params ModMainStatType[] mods)
    {
        var game = InHangar();
        var spawner = (ShipSpawner)PlayerSpawner.Instance!;
        (spawner.Test, spawner.ShipId) = (true, shipId);
        spawner.TestMods =
            [.. mods.Select(stat => ModData.Create(stat, seed: 1, ModData.ModRarity.Common, star: 1, level: 1))];
        spawner.GetShipSetting();
        ShipData.ResetCurrentShip();
        GameController.Instance!.StartGame();
        return game;
    }

    /// <summary>By then the ship's first seconds of safety are over.</summary>
    private static Enemy FirstEnemy(Playtest game)
    {
        game.Wait(2.1).WaitUntil(() => Enemy.EnemyList.Count > 0);
        return Enemy.EnemyList[0];
    }

    /// <summary>
    /// The body and the damagable are added while the bullet is being initialised, so both are on
    /// the object before the bullet itself joins it.
    /// </summary>
    private static EnemyBullet Shot()
    {
        var shot = new SceneObject("Shot");
        return shot.Add(new EnemyBullet { Rigidbody = shot.Add<Body>(), Damagable = shot.Add<Damagable>() });
    }
}
