/*
 * Checks what a wave holds once it is built: coins, health, weapons, colours and multipliers, and
 * when a start is refused. Most tests set a map and the Runner's settings, call StartGame and read
 * WaveEnemies at once, without letting time run, because the wave is built during that call.
 * Settings must therefore be in place before the start.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.Maps;

namespace Skycoil.Game.Tests.Battle.Waves;

public sealed class WaveBuildingTests : WaveTest
{
    /// <summary>
    /// Four waves of 25 coins and ten waves of 10 both come to 100. Uneven shares vary by one, as
    /// in 2, 3, 2, 3, and three enemies get 3 each, which leaves one of the 10 coins undealt. The
    /// burr and the tortoise come first and get 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 6, 6, 6, 7 })]
    [InlineData(10, new[] { 2, 3, 2, 3 })]
    [InlineData(10, new[] { 3, 3, 3 })]
    public void A_wave_s_coins_are_shared_by_its_normal_enemies(int waves, int[] coins)
    {
        UseMap(waves, Targets(1, "burr"), Targets(1, "tortoise"), Targets(coins.Length));
        Game.StartGame();

        Assert.Equal([0, 0, .. coins], WaveEnemies.Select(enemy => enemy.CoinDropAmount));
    }

    /// <summary>
    /// The started wave is number 1, so the boss belongs to it only when his wave number is 1. A
    /// boss wave hands out no health, which leaves all three enemies for weapons; otherwise one
    /// carries health and two carry weapons.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, 2)]
    [InlineData(true, true, 0, 3)]
    [InlineData(false, false, 1, 0)]
    public void Health_and_weapons_go_to_different_enemies(bool bossWave, bool hasWeapons, int health, int weapons)
    {
        var map = UseMap(1, Targets(3));
        (map.Boss_Array, map.Boss_WaveNumber_Array) = ([7], [bossWave ? 1 : 2]);
        Runner.GetHealthDropCount = () => 1;
        Runner.GetWeaponIds = () => hasWeapons ? [5] : [];
        Game.StartGame();

        // Both patterns exclude the other gift, so an enemy that carried health and a weapon would
        // be counted in neither.
        Assert.Equal(health, WaveEnemies.Count(enemy => enemy is { WillSpawnHealth: true, WeaponDrop: null }));
        Assert.Equal(weapons, WaveEnemies.Count(enemy => enemy is { WillSpawnHealth: false, WeaponDrop: { } drop } && drop.GetWeaponId() == 5));
    }

    [Fact]
    public void While_the_hook_is_on_weapons_drop_as_the_equipped_dragon_s_first_three_distinct_bodies()
    {
        Settings.SetString("EquipedDragon", "H/1/1/2,B/3/1/2,B/3/1/2,B/5/1/2,B/7/1/2,B/9/1/2");
        DragonEquipedRecord.Init();
        var hook = Place(new UseEquipedBodyPartIdsForDrop { MapController = Runner });
        // Forty drops give 3, 5 and 7 ample chance to turn up, and would likely show 9 if a fourth
        // body were let in.
        UseMap(1, Targets(40));
        Runner.WeaponDropPerWave = 40;
        Game.StartGame();

        Assert.Equal([3, 5, 7], WaveEnemies.Select(enemy => enemy.WeaponDrop!.GetWeaponId()).Distinct().Order());
        hook.Enabled = false;
        // Disabling the hook has to take its id source off the Runner again.
        Assert.Null(Runner.GetWeaponIds);
    }

    [Fact]
    public void A_pattern_is_drawn_once_and_takes_its_pool_s_colour_and_the_multipliers_that_listeners_leave()
    {
        var (first, second) = (Targets(2), Targets(1));
        (first.Enemy_Count_Limit, second.cc) = (1, 2);
        var map = UseMap(1, first, first, second);
        map.Enemy_Hp_Multiplier = 2;
        map.WaveSettings[0].Weak_Against_Attack_Types = [AttackType.Red, AttackType.Green];
        Runner.WaveAboutToStart += () => Runner.Wave!.Enemy_Hp_Multiplier *= 3;
        Game.StartGame();

        // The first pattern stands in pools A and B but is used once, with the Red of pool A; a
        // second use would show Green. Pool C has no third colour, hence None. The 6 is the map's
        // 2 times the listener's 3, so WaveAboutToStart must come before the enemies take their
        // multiplier.
        Assert.Equal(
            [(AttackType.Red, 6f, 1f), (AttackType.Red, 6f, 1f), (AttackType.None, 6f, 2f)],
            WaveEnemies.Select(enemy => (enemy.WeakAgainstAttackType, enemy.Enemy_Hp_Multiplier, enemy.CC_Multiplier)));
    }

    [Fact]
    public void The_tutorial_wave_has_its_own_setting_and_events_and_drops_one_kind_of_weapon()
    {
        var map = UseMap(2, Targets(1));
        (map.MapId, Runner.TestTutorialWave) = (1, true);
        map.TutorialWaveSetting = new() { Patterns_Pool_A = [Targets(4).Pattern_Id] };
        var heard = "";
        Runner.WaveAboutToStart += () => heard += "a";
        Runner.TutorialWaveAboutToStart += () => heard += "b";
        Runner.WaveStarted += () => heard += "c";
        Runner.TutorialWaveStarted += () => heard += "d";
        Game.StartGame();

        // Each general event comes just before its tutorial counterpart.
        Assert.Equal("abcd", heard);
        // The count of 4 shows that the tutorial setting replaced the map's own pattern of one
        // enemy, and the single group that all four weapons are alike.
        Assert.Equal(4, Assert.Single(WaveEnemies.CountBy(enemy => enemy.WeaponDrop!.ToString())).Value);
    }

    [Fact]
    public void A_wave_beyond_the_drop_table_keeps_the_previous_chances()
    {
        UseMap(2, Targets(4));
        // The table has a row for wave 1 alone, and its chances allow level 3 only. Wave 2 has no
        // row and must still drop level 3.
        Runner.WeaponDropChance = new WeaponDropChance { Data = [new() { DropChances = [0, 0, 1] }] };
        Game.StartGame();
        // A running wave would refuse the next start, so it is stopped first.
        Runner.StopWave();
        Game.StartNextWave();

        Assert.All(WaveEnemies, enemy => Assert.Equal(3, enemy.WeaponDrop!.Level));
    }

    [Fact]
    public void A_start_is_refused_without_a_map_out_of_range_and_during_a_wave()
    {
        Game.StartGame();
        Assert.Single(TakeErrors());

        UseMap(1, Targets(1));
        Game.StartNextWave();
        Assert.Contains("Wave number 2 out of range.", Logged);
        Assert.Null(Runner.Wave);

        Game.StartGame();
        var running = Runner.Wave;
        Runner.StartWave();
        Assert.Contains("Wave already started.", Logged);
        // A refused start must leave the running wave in place, not a new one built alike.
        Assert.Same(running, Runner.Wave);
    }
}
