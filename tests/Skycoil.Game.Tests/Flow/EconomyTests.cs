/*
 * Starts waves on a map of five waves with ten regular enemies each and checks what the economy
 * hooks write on the enemies: hit point factors, coins, gems and weapon drops. A test prepares
 * settings and map, places one hook bound to the runner and then calls Build, which starts a wave
 * and returns its enemies. Special enemies, where the map has them, come after the regular ten in
 * that list.
 */
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Tests.Battle.Waves;

namespace Skycoil.Game.Tests.Flow;

public sealed class EconomyTests : WaveTest
{
    private readonly MapData _map;

    public EconomyTests()
    {
        _map = UseMap(waves: 5, Targets(10));
        Equip(DragonEquipedRecord.DefaultEquipedDragon);
    }

    private static ZoneHpMultiplier Zones => new()
    {
        Data =
        [
            new() { World = 1, Zone = 1, HpMultiplier = 2f },
            new() { World = 1, Zone = 2, HpMultiplier = 3f },
            new() { World = 1, Zone = 3, HpMultiplier = 5f },
        ],
    };

    /// <summary>
    /// Zone 3-2 is not in the table and gets 5, the factor of the last row; 0-0 gets 2, that of the
    /// first. The daily row is on zone 1-1 but gets 3, that of zone 1-2, because the best record is
    /// stage 10 of 1-1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 3f)]
    [InlineData(3, 2, 0, 5f)]
    [InlineData(0, 0, 0, 2f)]
    [InlineData(1, 1, 1, 3f)]
    public void Hit_points_go_by_the_zone_and_on_a_daily_stage_by_the_players_progress(
        int world, int zone, int alt, float factor)
    {
        Settings.SetString("BestMapRecord", "1/1/10/0/5/1");
        (_map.World, _map.Zone, _map.Alt) = (world, zone, alt);
        Place(new CalculateZoneHpMultiplier { MapController = Runner, ZoneHpMultiplier = Zones });

        Assert.All(Build(wave: 1), enemy => Assert.Equal(factor, enemy.Enemy_Hp_Multiplier));
    }

    [Theory]
    [InlineData(1f, true, 4)]
    [InlineData(0f, true, 0)]
    [InlineData(1f, false, 0)]
    public void A_recorded_battle_drops_its_gems_in_one_wave_at_most(float chance, bool recorded, int gems)
    {
        if (recorded)
            Settings.SetInt("BattleWave", 1);
        var emptyTable =
            new ZoneCoinMultiplier { CoinDropReward = 200, GemDropChance = chance, GemDropMin = 4, GemDropMax = 4 };
        Place(new CalculateCoinAndGemDropAmount { MapController = Runner, ZoneCoinMultiplier = emptyTable });

        // SelectMany is lazy, so the amounts of a wave are read before the next one starts. The
        // 200 coins are the sum over five waves, and so are the gems: 4 in each wave would make
        // 20.
        var drops = Enumerable.Range(1, 5).SelectMany(Build)
            .Select(enemy => (enemy.CoinDropAmount, enemy.GemDropAmount)).ToList();

        Assert.Equal((200, gems), (drops.Sum(drop => drop.CoinDropAmount), drops.Sum(drop => drop.GemDropAmount)));
    }

    /// <summary>
    /// D owes 5.25 bodies, so 5 are due. With a special pattern set, 2 ride in the wave and 3 are
    /// meant for the special enemies; a single carrier takes one of them, and a missing pattern
    /// none. Bodies without a carrier are not owed again, as D ends at 0.25 in each row.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 0)]
    [InlineData(8, 2, 3)]
    [InlineData(1, 2, 1)]
    [InlineData(-1, 2, 0)]
    public void Half_of_the_bodies_ride_on_the_special_enemies_that_there_are(int? carriers, int inWave, int special)
    {
        const int MissingPattern = 999_999;
        _map.SpecialEnemyPattern =
            carriers switch { null => 0, < 0 => MissingPattern, _ => Targets(carriers.Value).Pattern_Id };
        var hook = Place(new CalculateWeaponDropCount { MapController = Runner, D = 5.25f });

        var enemies = Build(wave: 1);

        Assert.Equal(inWave, enemies.Take(10).Count(enemy => enemy.WeaponDrop is not null));
        Assert.Equal(special,
            enemies.Skip(10).Count(enemy => enemy.WeaponDrop is { Level: 1 } drop && drop.GetWeaponId() is >= 1 and <= 3));
        Assert.Equal(0.25f, hook.D);
    }

    [Fact]
    public void A_dragon_far_below_the_expected_level_is_owed_about_two_bodies_a_wave()
    {
        _map.WaveSettings[0].Stage_Expected_Level = 16;
        var hook = Place(new CalculateWeaponDropCount { MapController = Runner });

        var drops = Enumerable.Range(0, 400).Sum(_ => Build(wave: 1).Count(enemy => enemy.WeaponDrop is not null));
        // Setting a map clears what is still owed, hence the 0 below.
        Runner.SetMap(_map);

        // 2.25 a wave, times a luck of 1.25 on average.
        Assert.InRange(drops / 400f, 2.65f, 3f);
        Assert.Equal(0f, hook.D);
    }

    [Fact]
    public void With_no_bodies_equipped_none_drop()
    {
        // The dragon is a head alone, so neither the 4 owed bodies nor the three carriers lead to
        // a drop.
        Equip("H/1/1/2");
        _map.SpecialEnemyPattern = Targets(3).Pattern_Id;
        Place(new CalculateWeaponDropCount { MapController = Runner, D = 4f });

        Assert.All(Build(wave: 1), enemy => Assert.Null(enemy.WeaponDrop));
    }

    /// <summary>
    /// Wave 5 has two bodies to hand out; with one carrier the second, 3, is left out.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "6")]
    [InlineData(2, 3, "")]
    [InlineData(5, 3, "7 3")]
    [InlineData(5, 1, "7")]
    public void The_tutorial_hands_out_its_own_bodies(int wave, int carriers, string ids)
    {
        _map.SpecialEnemyPattern = Targets(carriers).Pattern_Id;
        Place(new TutorialWaveSetter { MapController = Runner });

        Assert.Equal(ids, string.Join(' ', Build(wave).Select(enemy => enemy.WeaponDrop?.GetWeaponId()).OfType<int>()));
    }

    private static void Equip(string dragon)
    {
        Settings.SetString("EquipedDragon", dragon);
        // Init follows the write so that the record takes up the new dragon.
        DragonEquipedRecord.Init();
    }

    private List<WavePatternEnemyData> Build(int wave)
    {
        // A wave from an earlier call may still be running, so it is stopped before the number
        // changes.
        Runner.StopWave();
        Runner.SetWaveNumber(wave);
        Runner.StartWave();
        return WaveEnemies;
    }
}
