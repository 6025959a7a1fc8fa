/*
 * Checks the numbers behind a weapon's damage, the weapons that control other weapons, and the
 * helpers for aiming and mounting. Damage tests either read the value on a spawned bullet or let
 * an attack hit targets with different weaknesses. Tests of composite weapons count attacks or
 * spawns to see which member guns were started. Several of them write to shared parameters, the
 * ship's record or the scene before firing, because the weapon reads these when it works.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Tests.Player;

public sealed partial class WeaponTests : GunTest
{
    /// <summary>
    /// Without a table, growth of 0.1 applies for each level above the first: 10 × 1.1 × 1.1 = 12.1
    /// at level 3. With a table the level is the index itself, so level 0 takes 0.5, and level 5 is
    /// past the end and takes the last entry, 2.
    /// </summary>
    [Theory]
    [InlineData(1, false, 10f)]
    [InlineData(3, false, 12.1f)]
    [InlineData(0, true, 5f)]
    [InlineData(1, true, 10f)]
    [InlineData(5, true, 20f)]
    public void Damage_grows_from_level_one_or_follows_a_table_indexed_by_the_level(int level, bool table, float damage)
    {
        var gun = Gun();
        gun.Atk_Grow_Multiplier = 0.1f;
        gun.DamageMultiplierByLevel = table ? new() { Values = [0.5f, 1f, 2f] } : null;
        Mount(gun, level).ShootOnce();

        Assert.Equal(damage, InPlay<PlayerBullet>().Single().Damage, 0.001f);
    }

    [Fact]
    public void A_ship_brings_its_attack_and_its_multiplier_and_no_ship_leaves_the_damage_alone()
    {
        Parameter.Instance.Data.ShipAttackNormalizer = 4;
        var gun = Gun();
        // The gun's own 10 is not part of this result: without a ship, GetDamage is a neutral
        // factor of 1.
        Assert.Equal(1f, gun.GetDamage());

        gun.ShipData = ShipData.CreateForTest(new() { Atk = 12 }, [], new());
        gun.ShipData.AttackMultiplier = 2f;
        // Attack 12 over the normalizer 4 gives 3, doubled by the ship's multiplier.
        Assert.Equal(6f, gun.GetDamage());
    }

    [Theory]
    [InlineData(ModMainStatType.Attacker_BulletAttackPercentageUp, WeaponType.Bullet)]
    [InlineData(ModMainStatType.Attacker_MissileAttackPercentageUp, WeaponType.Missile)]
    [InlineData(ModMainStatType.Attacker_LaserAttackPercentageUp, WeaponType.Laser)]
    public void A_mod_for_one_type_of_weapon_strengthens_only_that_type(ModMainStatType stat, WeaponType favoured)
    {
        var mod = ModData.Create(stat, seed: 7, rarity: default, star: 1, level: 1);
        var gun = Gun();
        gun.ShipData = ShipData.CreateForTest(ShipSetting.Instance.Data[0], [mod], new());
        var bare = gun.ShipData.BaseAttack;

        // Runs through all weapon types on the same gun, so a mod that leaks into another type
        // shows up as a gain other than 0 percent.
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            gun.WeaponType = type;
            var gainInPercent = (gun.GetDamage() / bare - 1f) * 100f;
            Assert.Equal(type == favoured ? mod.GetMainStatValue() : 0f, gainInPercent, 0.01f);
        }
    }

    /// <summary>
    /// A single bullet has no fan whatever its level; with three, the angle grows from 12 degrees
    /// at level 0 to 22 at level 6.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 0f)]
    [InlineData(3, 0, 12f)]
    [InlineData(3, 6, 22f)]
    public void A_fan_opens_with_the_level(int amount, int level, float degrees) =>
        Assert.Equal(degrees, Mount(Gun(), level).GetSpread(60f, 30f, 2f, amount), 0.001f);

    [Fact]
    public void A_hit_takes_the_critical_colour_combo_and_low_health_factors()
    {
        Place(new ComboController { ComboDamageMultiplier = 1.2f });
        var ship = ShipData.CreateEmpty();
        var attack = Place(new PlayerAttack
        {
            Damage = 10f,
            CriticalRate = 1f,
            AttackType = AttackType.Red,
            SameColorDamageMultiplier = 1.5f,
            LowHealthDamageMultiplier = 1.3f,
            ShipData = ship,
        });
        var (weak, plain, armoured) = (WeakTarget(0f, 0f, AttackType.Red), Target(1f, 0f), Target(-1f, 0f));
        armoured.SetIndestructible(true);

        // The low-health factor applies at one hit point and no longer at two, so only the first
        // hit gets it.
        ship.SetHitPoint(1);
        attack.DamageEnemy(weak);
        ship.SetHitPoint(2);
        attack.DamageEnemy(plain);
        // The random state is kept to show that a hit on an indestructible enemy ends before any
        // critical roll; an extra roll would shift all later random results.
        var before = Rng.State;
        attack.DamageEnemy(armoured);

        // Every hit is critical and doubles: 10 × 1.2 for the combo × 2 = 24 for the plain enemy.
        // Colour at 1.5 and low health at 1.3 raise that to 46.8 for the weak one.
        Assert.Equal(46.8f, Lost(weak), 0.01f);
        Assert.Equal(24f, Lost(plain), 0.01f);
        Assert.Equal((0f, before), (Lost(armoured), Rng.State));
    }

    [Fact]
    public void A_combined_weapon_starts_only_what_its_level_has_unlocked()
    {
        // The number beside each gun is the level that unlocks it. The last entry has no gun and
        // must be passed over although its level is reached.
        CombinedPlayerWeapon.Weapon[] members = [new(Mount(Gun()), 1), new(Mount(Gun()), 3), new(null, 0)];
        var combined = Mount(new CombinedPlayerWeapon { Weapons = members }, level: 2);
        combined.StartShooting();
        Assert.Equal(1, PlayerAttack.Count);

        combined.Level = 3;
        combined.StartShooting();
        // Two, not three: the first gun was already shooting and is not started afresh, so just
        // the newly unlocked one adds a bullet.
        Assert.Equal(2, PlayerAttack.Count);
    }

    /// <summary>
    /// Both ends of a range count: 1 still belongs to (0, 1) and 2 to (2, 5), while 6 is in neither
    /// and fires nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(6, 0, 0)]
    public void An_evolving_weapon_fires_the_guns_whose_range_holds_the_evolve_level(int evolve, int early, int late)
    {
        Template lateBullet = new("Late bullet", bullet => MakeBullet(bullet));
        var (earlyShots, lateShots) = (SpawnFrames(Bullet), SpawnFrames(lateBullet));
        var weapon = Mount(new EvolveWeaponChoice
        {
            Weapons = [new(Mount(Gun()), (0, 1)), new(Mount(new BulletA { BulletTemplate = lateBullet }), (2, 5))],
        });
        var record = new DragonShipData { EvolveLevel = evolve };
        weapon.ShipData = record;
        weapon.StartShooting();

        // Stopping must reach a gun that has fallen out of its range meanwhile.
        record.EvolveLevel += 2;
        weapon.StopShooting();
        // Long enough for further shots to appear if the stop had missed the gun; the count stays
        // at the one fired at the start.
        Seconds(2);
        Assert.Equal((early, late), (earlyShots.Count, lateShots.Count));
    }

    /// <summary>
    /// Banking by 60 degrees brings the gun's sideways distance from 1 to cos 60 = 0.5 and lifts it
    /// off the plane. The anchor keeps the 0.5, drops the height and takes the direction of the
    /// level ship, so shots stay in the field.
    /// </summary>
    [Fact]
    public void A_locators_anchor_stays_flat_on_the_field_while_the_ship_banks()
    {
        var ship = SceneObject.Create("Ship").Transform;
        ship.Rotation = Quaternion.Facing(Vector3.Up, Vector3.Back);
        var hull = ship.SceneObject.Child("Hull");
        var locator = hull.Child("Gun", Vector3.Right).Add(new WeaponLocator { Root = ship });
        hull.Transform.LocalRotation = Quaternion.Around(Vector3.Forward, 60f);
        Frames(2);

        Assert.Equal(0f, Vector3.Distance(new(0.5f, 0f, 0f), locator.Anchor.Position), 0.001f);
        Assert.Equal(0f, Vector3.Distance(Vector3.Back, locator.Anchor.Up), 0.001f);
        Assert.Equal(0f, Vector3.Distance(Vector3.Up, locator.Anchor.Forward), 0.001f);
    }

    [Fact]
    public void Homing_prefers_the_better_angle_then_the_nearer_and_ignores_what_is_behind_or_out_of_view()
    {
        var (abreast, aside, far, near) = (Target(1f, 0f), Target(0.25f, 0.5f), Target(0.2f, 2.5f), Target(0f, 1f));
        Target(0f, -1f);
        Target(0f, 3f);

        // Returns the count and leaves the sorted targets in the shared HomingTargets list, so
        // read that list before the next call.
        Assert.Equal(4, Utility.GetHomingTargets(Vector3.Zero, Vector3.Up));
        // The far enemy comes before the one aside, which is closer but about 27 degrees off the
        // line; the two nearly straight ahead are ordered by distance.
        Assert.Equal(
            [near.Transform, far.Transform, aside.Transform, abreast.Transform],
            Utility.HomingTargets.Select(entry => entry.Target));
        // The two scorers are not interchangeable: 60 degrees scores 1, while its cosine, 0.5,
        // scores 0.
        Assert.Equal((1, 0), (Utility.GetAngleScore(60f), Utility.GetAngleScoreFromDotNormalized(0.5f)));
    }

    [Fact]
    public void Each_kill_leaves_one_turret_however_often_the_weapon_was_started()
    {
        var turret = new Template("Turret", root => root.Add(Gun()));
        var (turrets, shots) = (SpawnFrames(turret), SpawnFrames(Bullet));
        var weapon = Mount(new OnEnemyDestroyedSpawnWeapon { WeaponTemplate = turret });
        var survivor = Target(1f, 1f);
        // Repeated starts must not subscribe to kills again, or one kill would leave five turrets.
        for (var stage = 0; stage < 5; stage++)
            weapon.StartShooting();

        Target(0f, 0f).Kill();
        Seconds(1);
        weapon.StopShooting();
        Target(0f, 0f).Kill();

        // The second kill comes after the stop and leaves nothing. The survivor's 10 shows that
        // the turret aimed at it, since it does not stand straight above the place of the kill.
        Assert.Equal((1, 1, 10f), (turrets.Count, shots.Count, Lost(survivor)));
        Assert.Empty(InPlay<BulletA>());
    }
}
