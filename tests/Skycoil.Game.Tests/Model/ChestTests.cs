/*
 * Checks chests from creation and storage to opening, and the wizards bought for coins. Every test
 * starts a test backend with an Epic cooldown of 3600 seconds, and NewChest creates an Epic chest
 * that this backend holds. A test that names a method in Refused makes that backend call fail,
 * then compares what the player has with what the chest or the purchase reports. Table rows are
 * overwritten where exact amounts matter.
 */
namespace Skycoil.Game.Tests.Model;

public sealed class ChestTests : ModelTest
{
    private readonly TestBackend _backend;

    public ChestTests()
    {
        _backend = StartBackend();
        ChestCooldown.Instance.Data[(int)ChestRarity.Epic].Cooldown = 3600;
    }

    [Fact]
    public void A_stored_chest_has_the_same_rewards_and_timer_and_rolling_it_draws_nothing()
    {
        var chest = NewChest();
        Finish(chest.QueueAsync());
        var read = new ChestData();
        read.UpdateFromDataSource(new("a", "Chest", "Chest_Epic"), chest.GetCustomData());
        // Described before the generator is seeded anew. If reading or describing the copy drew
        // from the shared generator, the rewards could differ and its state would move.
        var expected = Describe(chest);
        Rng.Seed(99);
        var generator = Rng.State;

        Assert.Equal(expected, Describe(read));
        Assert.Equal(generator, Rng.State);
        Assert.Equal(chest.GetStatus(), read.GetStatus());

        static string Describe(ChestData chest) =>
            $"{chest} {chest.GetRewards().currency} {string.Join<ModData>(' ', chest.GetRewards().mods)}";
    }

    /// <summary>
    /// Names must match exactly. Enum.Parse alone would accept "Rare, Epic" and " Rare", so these
    /// cases guard the stricter rule. A number with no rarity behind it fails with a different
    /// exception. The stored data comes from an Epic chest, so reading Legendary shows that the
    /// item id decides.
    /// </summary>
    [Theory]
    [InlineData("Chest_Legendary", "Legendary")]
    [InlineData("Chest_2", "Epic")]
    [InlineData("Chest_rare", nameof(ArgumentException))]
    [InlineData("Chest_Rare, Epic", nameof(ArgumentException))]
    [InlineData("Chest_ Rare", nameof(ArgumentException))]
    [InlineData("Chest_4", nameof(InvalidOperationException))]
    public void A_stored_chest_is_known_by_the_exact_name_or_number_of_its_rarity(string itemId, string read)
    {
        var chest = new ChestData();
        var failure = Record.Exception(
            () => chest.UpdateFromDataSource(new("a", "Chest", itemId), NewChest().GetCustomData()));

        Assert.Equal(read, failure?.GetType().Name ?? $"{chest.Rarity}");
    }

    /// <summary>
    /// A started quarter counts in full: 3600 - 2699 = 901 seconds is two quarters and 4 gems,
    /// while 900 is one and 2 gems. Time left never exceeds the full cooldown, so -5000 costs 8
    /// gems and not more.
    /// </summary>
    [Theory]
    [InlineData(null, ChestStatus.Pending, 8)]
    [InlineData(2699, ChestStatus.Cooldown, 4)]
    [InlineData(2700, ChestStatus.Cooldown, 2)]
    [InlineData(4000, ChestStatus.Openable, 0)]
    [InlineData(-5000, ChestStatus.Cooldown, 8)]
    public void Each_quarter_of_an_hour_left_costs_two_gems(int? secondsGone, ChestStatus status, int gems)
    {
        var chest = NewChest();
        // Reducing the cooldown also starts a pending chest, which is why only the null case stays
        // Pending. Once openable, a chest no longer counts as queueing.
        if (secondsGone is { } seconds)
            Finish(chest.ReduceCooldownAsync(seconds));

        Assert.Equal((status, gems), (chest.GetStatus().Status, chest.GetUnlockRequiredGems()));
        Assert.Equal(status == ChestStatus.Cooldown ? 1 : 0, ChestData.GetQueueingChestCount());
    }

    [Fact]
    public void A_chest_with_one_mod_fewer_holds_one_roll_of_coins_more()
    {
        // Without extra coins each amount is a plain multiple of 1000. One mod goes with three
        // rolls and two mods with two, so a chest of this kind always makes four in all.
        Parameter.Instance.Data.ChestRewardExtraCoinsInPercentage = 0;
        ChestReward.Instance.Data[6].Coins = 1000;

        // Fifty chests are drawn because the number of mods is random and both kinds must turn up
        // for the comparison to hold.
        var kinds = Enumerable.Range(0, 50)
            .Select(_ => ChestData.Create(ChestRarity.Epic, level: 2).GetRewards())
            .Select(rewards => (rewards.mods.Length, rewards.currency.amount));

        Assert.Equal([(1, 3000), (2, 2000)], kinds.Distinct().Order());
    }

    [Fact]
    public void Every_ten_waves_draw_from_the_next_row()
    {
        // One weight per row is above zero, which makes each draw certain. Wave 10 still uses the
        // first row, 11 the second, and 21 would need a third.
        ChestDropChance.Instance.Data = [new() { DropChances = [1, 0] }, new() { DropChances = [0, 0, 1] }];

        Assert.Equal((ChestRarity.Common, ChestRarity.Epic), (ChestData.GetRarity(10), ChestData.GetRarity(11)));
        Assert.Throws<ArgumentOutOfRangeException>(() => ChestData.GetRarity(21));
    }

    [Theory]
    [InlineData("", true, true)]
    [InlineData(nameof(TestBackend.ConsumeItemAsync), false, false)]
    [InlineData(nameof(TestBackend.AddCurrencyAsync), true, false)]
    [InlineData(nameof(TestBackend.CreateItemAsync), false, true)]
    public void Opening_succeeds_only_if_every_reward_arrives(string refused, bool getsMods, bool getsCoins)
    {
        var chest = NewChest();
        var (mods, coins) = chest.GetRewards();
        _backend.Refused.Add(refused);

        Assert.Equal(getsMods && getsCoins, Finish(chest.ConsumeAsync(1)));
        Assert.Equal(getsMods ? mods.Length : 0, _backend.GetItems<ModData>().Count);
        Assert.Equal(getsCoins ? coins.amount : 0, _backend.GetCurrency(eCurrency.Coin));
        // An error is expected only when one half of the rewards arrives without the other. If the
        // chest cannot be consumed, nothing is handed out and the failure stays quiet.
        Assert.Equal(getsMods != getsCoins, TakeErrors().Length > 0);
    }

    [Theory]
    [InlineData(50, "", 2)]
    [InlineData(49, "", 1)]
    [InlineData(50, nameof(TestBackend.UpdateUserDataAsync), 1)]
    [InlineData(50, nameof(TestBackend.SubtractCurrencyAsync), 1)]
    public void A_wizard_stays_only_if_paid_for(int coins, string refused, int wizards)
    {
        var announced = 1;
        ChestData.ChestWizardCountChanged.Add(count => announced = count);
        _backend.Give(eCurrency.Coin, coins);
        _backend.Refused.Add(refused);

        ChestData.BuyWizard(Coins(50));
        // BuyWizard gives back nothing to wait for, so the frames let its backend calls finish.
        Frames(10);

        Assert.Equal((wizards, wizards), (ChestData.GetChestWizardCount(), announced));
        // A count that was never uploaded reads as 1. After a refused payment the stored count
        // must be 1 as well, not just the one in memory.
        Assert.Equal($"{wizards}", _backend.UploadedUserData.GetValueOrDefault("ChestWizard", "1"));
        Assert.Equal(wizards == 2 ? 0 : coins, _backend.GetCurrency(eCurrency.Coin));
    }

    private ChestData NewChest() => _backend.Holding(ChestData.Create(ChestRarity.Epic, level: 1));
}
