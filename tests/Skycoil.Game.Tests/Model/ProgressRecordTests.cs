/*
 * Checks the stored progress of the dragon: equipped parts, part upgrades and stock, stage
 * results, and the stars they earn. The records are static and live in Settings as short texts,
 * with items split by commas and numbers by slashes. A test therefore stores a text and calls Init
 * before it works on a record, or starts from none, and mostly compares the text that is written
 * back.
 */
using static Skycoil.Game.Model.Upgrades.eEvolvePassive;

namespace Skycoil.Game.Tests.Model;

public sealed class ProgressRecordTests : ModelTest
{
    [Theory]
    [InlineData(DragonPartType.Head, 'H')]
    [InlineData(DragonPartType.Body3, 'B')]
    [InlineData(DragonPartType.Tail, 'T')]
    [InlineData(DragonPartType.AugmentActive, 'A')]
    public void Each_part_type_has_its_letter_and_no_other_value_has_one(DragonPartType type, char letter)
    {
        Assert.Equal(letter, type.Symbol());
        // 8 stands for a value without a letter: Symbol must throw and not return some default
        // that would end up in stored text.
        var unknown = Assert.Throws<NotImplementedException>(() => ((DragonPartType)8).Symbol());
        Assert.Equal("8 does not has a symbol yet.", unknown.Message);
    }

    [Fact]
    public void Equipping_changes_one_slot_and_stores_the_dragon()
    {
        Settings.SetString("EquipedDragon", "H/1/1/2,B/4/1/2,B/2/3/1,B/4/1/2");
        DragonEquipedRecord.Init();
        // Body2 is the second B item. Only its id changes, from 2 to 7, while its 3/1 stays.
        DragonEquipedRecord.Equip(DragonPartType.Body2, 7);
        // Index 1 is filled while index 0 is still empty, so an A/0/0/0 is written before it to
        // keep the place.
        DragonEquipedRecord.EquipAugment(9, level: 3, index: 1);

        Assert.Equal("H/1/1/2,B/4/1/2,B/7/3/1,B/4/1/2,A/0/0/0,A/9/3/0", Settings.GetString("EquipedDragon"));
        // The bodies are 4, 7 and 4, and each id is listed once.
        Assert.Equal([4, 7], DragonEquipedRecord.GetEquipedBodyPartIds());
        Assert.True(DragonEquipedRecord.IsEquiped(DragonPartType.AugmentActive, 9));
        // Part 7 is a body, but it sits in Body2. The question is about one slot, not about bodies
        // as a whole.
        Assert.False(DragonEquipedRecord.IsEquiped(DragonPartType.Body3, 7));
    }

    [Fact]
    public void Stock_adds_up_and_a_new_part_starts_at_its_unlocked_level()
    {
        // An item reads letter, id, upgrade, stock. The two calls for head 4 add up to 3 + 2 = 5
        // at upgrade 0, while the augment of the same rarity starts at upgrade 1.
        DragonUpgradeRecord.AddStock(DragonPartType.Head, 4, DragonPartRarity.Rare, 3);
        DragonUpgradeRecord.AddStock(DragonPartType.Head, 4, DragonPartRarity.Rare, 2);
        DragonUpgradeRecord.AddStock(DragonPartType.AugmentActive, 4, DragonPartRarity.Rare, 1);
        DragonUpgradeRecord.Set(DragonPartType.Body, 2, upgrade: 1, stock: 1);
        // Body and Body3 share the letter B, so both calls mean the same part 2 and the later one
        // replaces the first.
        DragonUpgradeRecord.Set(DragonPartType.Body3, 2, upgrade: 6, stock: 0);

        Assert.Equal(["A/4/1/1", "B/2/6/0", "H/4/0/5"], Settings.GetString("UpgradeRecord").Split(',').Order());
    }

    /// <summary>
    /// The step from upgrade 9 to 10 raises the minimum from 1 to 2 and leaves the maximum; at 49
    /// the maximum has grown to 14.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 10)]
    [InlineData(10, 2, 10)]
    [InlineData(49, 2, 14)]
    public void Evolving_widens_the_weapon_levels_that_a_stage_starts_from(int upgrade, int min, int max)
    {
        EvolvePassiveSettings.Instance.DragonEvolvePassives[5].Data = [MaxWeaponLevel2, MinWeaponLevel1, MaxWeaponLevel4];
        DragonUpgradeRecord.Set(DragonPartType.Head, 5, upgrade, stock: 0);

        Assert.Equal((min, max), DragonUpgradeRecord.GetMinMaxWeaponLevel(5));
        // A reset keeps the head at the minimum level and the augments as they are, and drops
        // bodies and tail. At upgrade 10 the head's level 7 becomes 2.
        Assert.Equal($"H/5/{min}/2,A/3/2/0", DragonSerializer.FromStringResetDragon("H/5/7/2,B/1/1/2,T/2/1/2,A/3/2/0"));
    }

    /// <summary>
    /// Wave and stars, the last two numbers, are kept apart: 3/2 after 5/1 gives 5/2. The best
    /// record takes the result itself if it is a win on a stage at least as far, so 0 stars or an
    /// earlier stage leave it. The third case moves the best record without a Saved, as the stage's
    /// own record did not change.
    /// </summary>
    [Theory]
    [InlineData("1/1/4/0/3/2", "1/1/4/0/5/2", "1/1/4/0/3/2", 1)]
    [InlineData("1/1/4/0/6/0", "1/1/4/0/6/1", "1/1/3/0/5/3", 1)]
    [InlineData("1/1/4/0/4/1", "1/1/4/0/5/1", "1/1/4/0/4/1", 0)]
    [InlineData("1/1/2/0/5/3", "1/1/4/0/5/1,1/1/2/0/5/3", "1/1/3/0/5/3", 1)]
    public void A_result_keeps_the_best_wave_and_the_best_stars(string result, string records, string best, int saves)
    {
        Settings.SetString("MapRecord", "1/1/4/0/5/1");
        Settings.SetString("BestMapRecord", "1/1/3/0/5/3");
        DragonMapRecord.Init();
        var saved = 0;
        DragonMapRecord.Saved += () => saved++;

        DragonMapRecord.Update(new MapRecord(result));

        Assert.Equal((records, best, saves), (Settings.GetString("MapRecord"), Settings.GetString("BestMapRecord"), saved));
    }

    /// <summary>
    /// The win has 2 stars: after 3 nothing is due, after 1 one star, and without an earlier win
    /// today both.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 1)]
    [InlineData(null, 2)]
    public void A_daily_win_pays_only_the_stars_not_yet_won_today(int? starsBefore, int paid)
    {
        var backend = Place(new QOZPlayFabManager());
        var daily = new MapRecord(1, 1, 7, Alt: 1);
        if (starsBefore is { } stars)
            DragonMapRecord.SetDailyMapRecord(daily.SetStars(stars));

        DragonMapRecord.Update(daily.SetStars(2));

        Assert.Equal((paid, paid), (DragonMapRecord.GetStarsBalance(), backend.GetCurrency(eCurrency.Star)));
        // A daily win is kept apart from the ordinary stage records, so there is still none.
        Assert.False(DragonMapRecord.HasRecord);
    }

    /// <summary>
    /// A zone has 10 stages and a world 4 zones, so world 2, zone 3, stage 5 is 40 + 20 + 5 = 65,
    /// and alternative 2 adds the B. The next stage always starts at alternative 0, wave 1 and no
    /// stars, and passes into the next zone or world after stage 10.
    /// </summary>
    [Theory]
    [InlineData("1/1/10/0/5/3", "10", "World01_Zone01_Stage10", "1/2/1/0/1/0")]
    [InlineData("1/4/10/0/5/3", "40", "World01_Zone04_Stage10", "2/1/1/0/1/0")]
    [InlineData("2/3/5/2/1/0", "65B", "World02_Zone03_Stage05_Alt02", "2/3/6/0/1/0")]
    public void Stages_are_counted_through_zones_and_worlds(string text, string number, string map, string next)
    {
        var stage = new MapRecord(text);
        Assert.Equal(number, DragonMapRecord.GetAggregatedStageName(stage));
        Assert.Equal(map, DragonMapRecord.GetMapDataName(stage));
        Assert.Equal(next, $"{DragonMapRecord.GoToNextStage(stage)}");
    }

    /// <summary>
    /// The lengths stand on both sides of the two limits: 5 bodies are needed for the second star
    /// and 10 for the third.
    /// </summary>
    [Fact]
    public void A_longer_dragon_wins_more_stars() =>
        Assert.Equal([1, 2, 2, 3], ((int[])[4, 5, 9, 10]).Select(bodies => DragonMapRecord.AsWin(new(), bodies).Stars));
}
