/*
 * Checks how mods are stored, how their stats, classes and experience are worked out, and how
 * levelling, crafting and decomposing deal with a backend that refuses a step. Each test begins
 * with 100 coins, and Balance reads what is left. Changes run as tasks that Finish completes, and
 * naming a method in Refused makes that one call fail. The expected values then show which earlier
 * steps are undone and which stay. Table rows are overwritten where a formula is tested, so the
 * sums do not depend on the game's balancing.
 */
using static Skycoil.Game.Model.Mods.ModData;

namespace Skycoil.Game.Tests.Model;

public sealed class ModTests : ModelTest
{
    private readonly TestBackend _backend;

    public ModTests()
    {
        _backend = StartBackend();
        _backend.Give(eCurrency.Coin, 100);
    }

    private int Balance => _backend.GetCurrency(eCurrency.Coin);

    [Fact]
    public void A_stored_mod_has_the_same_values_and_reading_it_draws_nothing()
    {
        var mod = Mod(level: 14, ModMainStatType.Shield_CollisionDodgeRateUp, ModRarity.Legendary, star: 5);
        // Seeding after the mod is made means that a value rolled again from the shared generator
        // would show up as a difference.
        Rng.Seed(99);
        var generator = Rng.State;

        var read = new ModData();
        read.UpdateFromDataSource(new("a", "Mod", "Mod_Shield_CollisionDodgeRateUp"), mod.GetCustomData());

        Assert.Equal(generator, Rng.State);
        Assert.Equal(($"{mod}", mod.GetMainStatValue()), ($"{read}", read.GetMainStatValue()));
        Assert.Equal(mod.GetSubStatValues(), read.GetSubStatValues());
        Assert.Equal(ModType.Shield, read.GetModType());
    }

    [Fact]
    public void An_older_mod_is_read_and_written_back_in_the_present_form()
    {
        // The older form keeps each number under its own key and has no ExtraXp, which is read as
        // 0. Writing gathers the numbers into InternalData and leaves SubStats apart.
        Dictionary<string, string> older =
            new() { ["Seed"] = "-7", ["Rarity"] = "1", ["Star"] = "3", ["Level"] = "2", ["SubStats"] = "[0, 23]" };
        var mod = new ModData();
        mod.UpdateFromDataSource(new("a", "Mod", "Mod_Attacker_AttackUp"), older);

        // The refused id must leave the mod as it was, so the description below still names
        // Attacker_AttackUp.
        Assert.Throws<InvalidOperationException>(() => mod.UpdateFromDataSource(new("a", "Mod", "Mod_10"), older));
        Assert.Equal("{Rare *** Attacker_AttackUp (Lv 2) [AttackUp (Lv 1), LuckUp (Lv 1)]}", $"{mod}");
        Assert.Equal("""{"Seed":-7,"Rarity":1,"Star":3,"Level":2,"ExtraXp":0}""", mod.GetCustomData()["InternalData"]);
        Assert.Equal("[0,23]", mod.GetCustomData()["SubStats"]);
    }

    [Fact]
    public void Stats_grow_by_their_weights_times_the_star_multiplier()
    {
        ModStarMultiplier.Instance.Data[0] = new() { CommonMin = 2, CommonMax = 2 };
        // Each level after the first adds base × weight × multiplier: 10, then 10 × 0.5 × 2 = 10
        // more, then 10 × 0.25 × 2 = 5 more. The leading 9 must never be used, and level 1 is the
        // plain base.
        ModMainStat.Instance.Data[0] = new() { Base = 10, Values = [9, 0.5f, 0.25f, 1, .. new float[11]] };
        ModSubStat.Instance.Data = [new() { IsUsed = true, Base = 4, Values = [9, 0.5f] }];

        Assert.Equal([10f, 20f, 25f], ((int[])[1, 2, 3]).Select(level => Mod(level).GetMainStatValue()));
        // With no stars the multiplier is 1: 10 + 5 + 2.5.
        Assert.Equal(17.5f, Mod(level: 3, star: 0).GetMainStatValue());
        // A sub stat grows at milestones, not at each level. It is still at its base of 4 on level
        // 3, and level 4 adds 4 × 0.5 × 2.
        Assert.Equal([4f, 8f], ((int[])[3, 4]).Select(level => Mod(level).GetSubStatValue(0)));
    }

    /// <summary>
    /// Levels 4, 7, 10 and 13 are milestones; each raises the class, restarts its count at 1 and
    /// raises a sub stat. In mode 0 the rarity limits them: a Common mod gets one, so level 15 is
    /// B12, and its one sub stat goes from 1 to 2. In mode 1 it gets all four, its five sub stats
    /// start from 0, and level 15 is SS3.
    /// </summary>
    [Theory]
    [InlineData(0, ModRarity.Epic, 3, "C3", 3, 3)]
    [InlineData(0, ModRarity.Epic, 8, "A2", 3, 5)]
    [InlineData(0, ModRarity.Common, 15, "B12", 1, 2)]
    [InlineData(1, ModRarity.Common, 1, "C1", 5, 0)]
    [InlineData(1, ModRarity.Common, 15, "SS3", 5, 4)]
    public void Milestones_raise_the_class_and_the_sub_stats(
        int mode, ModRarity rarity, int level, string modClass, int subStats, int subStatLevels)
    {
        Parameter.Instance.Data.ModMode = mode;
        var mod = Mod(level, rarity: rarity);

        Assert.Equal(modClass, $"{mod.GetModClass()}{mod.GetModClassLevel()}");
        Assert.Equal(subStats, mod.GetSubStats().Distinct().Count());
        Assert.Equal(subStatLevels, Enumerable.Range(0, subStats).Sum(mod.GetSubStatLevel));
    }

    /// <summary>
    /// If storing is refused, the level returns to 3 and no coins are taken. EVENT_Modified is
    /// still raised then, but LevelIncreased is not.
    /// </summary>
    [Theory]
    [InlineData("", true, 4, 70, "modified increased")]
    [InlineData(nameof(TestBackend.UpdateItemAsync), false, 3, 100, "modified")]
    public void A_level_up_is_paid_for_only_if_it_is_stored(string refused, bool done, int level, int coins, string events)
    {
        var mod = Mod(level: 3);
        List<string> heard = [];
        mod.EVENT_Modified += () => heard.Add("modified");
        mod.LevelIncreased += () => heard.Add("increased");
        _backend.Refused.Add(refused);

        Assert.Equal(done, Finish(mod.IncreaseLevelAsync(Coins(30))));
        Assert.Equal((level, coins, events), (mod.GetLevel(), Balance, string.Join(' ', heard)));
    }

    [Fact]
    public void A_second_change_is_refused_while_one_is_under_way()
    {
        var mod = Mod();
        // Left unfinished on purpose, so that it still holds the mod when the level-up is tried.
        // The refusal must not disturb it.
        var first = mod.DecomposeAsync();

        Assert.False(Finish(mod.IncreaseLevelAsync(Coins(30))));
        Assert.Contains("being locked", Assert.Single(TakeErrors()));
        Assert.True(Finish(first));
    }

    /// <summary>
    /// Level n stands for 3^(n-1) experience, so 1 + 3 + 3 = 7 gives level 2 with 4 left over. A
    /// refused payment or update leaves everything as it was. A refused deletion comes too late for
    /// that: the craft reports failure with one error per material, but the new level and the
    /// payment stay.
    /// </summary>
    [Theory]
    [InlineData("", true, 2, 4, 70, 1, 0)]
    [InlineData(nameof(TestBackend.SubtractCurrencyAsync), false, 1, 0, 100, 3, 1)]
    [InlineData(nameof(TestBackend.UpdateItemAsync), false, 1, 0, 100, 3, 0)]
    [InlineData(nameof(TestBackend.DeleteItemAsync), false, 2, 4, 70, 3, 2)]
    public void A_craft_absorbs_its_materials_and_reports_any_refusal(
        string refused, bool done, int level, int extraXp, int coins, int modsLeft, int errors)
    {
        var mod = _backend.Holding(Mod(rarity: ModRarity.Legendary));
        ModData[] materials = [_backend.Holding(Mod(level: 2)), _backend.Holding(Mod(level: 2))];
        // A copy taken beforehand, so the comparison cannot follow the reroll.
        var subStats = mod.GetSubStats().ToArray();
        _backend.Refused.Add(refused);

        Assert.Equal(done, Finish(mod.CraftAsync(materials, Coins(30), rerollSubstats: true)));
        Assert.Equal((level, extraXp, coins, modsLeft), (mod.GetLevel(), mod.GetExtraXp(), Balance, _backend.Items.Count));
        Assert.Equal(level == 1, subStats.SequenceEqual(mod.GetSubStats()));
        Assert.Equal(errors, TakeErrors().Length);
    }

    [Fact]
    public void Experience_beyond_the_highest_level_is_kept() =>
        Assert.Equal((3, 95), CalculateCraftedLevelAndXp(2, currentExtraXp: 1, sumOfOtherModsXp: 100, maxLevel: 3));

    [Fact]
    public void Stored_experience_too_large_to_add_stops_at_the_top_and_never_turns_negative()
    {
        var mod = Mod(level: 2);
        var material = Mod(level: 2);
        material.Set(
            material.GetMainStat(),
            new(material.GetSeed(), material.GetRarity(), material.GetStar(), Level: 2, ExtraXp: int.MaxValue - 1),
            material.GetSubStats());

        // 3 for level 2, and the rest of a full total beyond the 3^14 of level 15.
        Assert.Equal(int.MaxValue, material.GetXp());
        Assert.Equal((15, int.MaxValue - 4_782_969), CalculateCraftedLevelAndXp(mod, [material]));
        // The sum would pass int.MaxValue, so it stops there before the 9 for level 3 is taken
        // off.
        Assert.Equal(
            (3, int.MaxValue - 9),
            CalculateCraftedLevelAndXp(2, currentExtraXp: int.MaxValue - 1, sumOfOtherModsXp: 100, maxLevel: 3));
    }

    [Theory]
    [InlineData("", true, 0)]
    [InlineData(nameof(TestBackend.DeleteItemAsync), false, 0)]
    [InlineData(nameof(TestBackend.AddCurrencyAsync), false, 1)]
    public void Decomposing_shows_a_payout_once_and_only_if_it_was_paid(string refused, bool done, int errors)
    {
        // Three stars pick the third amount, 30.
        ModDecomposition.Instance.Data[0].CoinAmount = [1, 2, 30];
        var mod = Mod(star: 3);
        _backend.Refused.Add(refused);

        Assert.Equal(done, Finish(mod.DecomposeAsync()));
        // Reading the reward also clears it, so the second call gives null even after a payout.
        mod.ConsumeLastReward(out var first);
        mod.ConsumeLastReward(out var second);
        Assert.Equal(done ? [Coins(30)] : null, first);
        Assert.Null(second);
        Assert.Equal((done ? 130 : 100, errors), (Balance, TakeErrors().Length));
    }
}
