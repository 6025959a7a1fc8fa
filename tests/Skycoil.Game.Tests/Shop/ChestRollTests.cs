/*
 * Tests how a chest's reward pool is rolled into coins and part cards, and how a fixed number of
 * cards is spread over parts. PoolOf builds a pool in which only the named types have weight, Roll
 * opens it against the game's heads and augments, and Kind turns a card into text such as "H
 * Epic". As rolls are random, the tests either leave one possible outcome or repeat the roll and
 * judge the whole set.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Shop;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Shop.Chests;
using Skycoil.Game.Tests.Model;
using static Skycoil.Game.Shop.Chests.ChestGacha2RewardPool;

namespace Skycoil.Game.Tests.Shop;

public sealed class ChestRollTests : ModelTest
{
    /// <summary>
    /// One reward is always the coins, so 4 rewards make 3 cards and 1 makes none. A guarantee
    /// lifts that many cards to Epic, starting from the first: with 5 rewards and 2 guaranteed,
    /// four common ships become two Epic and two Common. Legendary cards are not lowered. A pool
    /// where only Coin has weight still yields a card, a legendary augment.
    /// </summary>
    [Theory]
    [InlineData(eRewardType.RareAugment, 1, 0, "")]
    [InlineData(eRewardType.RareAugment, 4, 1, "A Epic, A Rare, A Rare")]
    [InlineData(eRewardType.CommonShip, 5, 2, "H Epic, H Epic, H Common, H Common")]
    [InlineData(eRewardType.LegendaryShip, 3, 2, "H Legendary, H Legendary")]
    [InlineData(eRewardType.EpicShip, 5, 0, "H Epic, H Epic, H Epic")]
    [InlineData(eRewardType.Coin, 2, 0, "A Legendary")]
    public void A_guarantee_raises_the_first_lesser_cards_and_no_part_comes_twice(
        eRewardType only, int rewards, int guaranteed, string expected)
    {
        var (coins, cards) = Roll(PoolOf(only), rewards, guaranteed);

        Assert.Equal(Coins(3), coins);
        Assert.Equal(expected, string.Join(", ", cards.Select(Kind)));
        // Compares the parts themselves, so two cards of the same rarity must still be different
        // parts.
        Assert.Distinct(cards.Select(card => card.dragonPart));
        Assert.All(cards, card => Assert.Equal(3, card.amount));
    }

    [Fact]
    public void A_card_that_is_drawn_as_legendary_leaves_the_guarantee_for_the_next()
    {
        var pool = PoolOf(eRewardType.LegendaryShip, eRewardType.CommonAugment);

        var chests = Enumerable.Range(0, 100).Select(_ => Roll(pool, rewards: 3, guaranteed: 1).Cards.Select(Kind));

        // The single guarantee goes to the first card that is not legendary. If the first card is
        // legendary, the second becomes Epic; if both are, it goes unused. A hundred chests make
        // it practically certain that all four pairs turn up.
        Assert.Equal(
            ["A Epic, A Common", "A Epic, H Legendary", "H Legendary, A Epic", "H Legendary, H Legendary"],
            chests.Select(cards => string.Join(", ", cards)).Distinct().Order());
    }

    /// <summary>
    /// Three rewards leave two cards, and both are part 16, so neither the pool's common rarity nor
    /// the rule against repeats applies to a fixed part. Id 99 matches no part and gives no cards.
    /// </summary>
    [Theory]
    [InlineData(16, new[] { 16, 16 })]
    [InlineData(99, new int[0])]
    public void A_fixed_part_comes_every_time_whatever_its_rarity_if_it_exists(int partId, int[] expected)
    {
        var pool = PoolOf(eRewardType.CommonShip);
        pool.Rewards[eRewardType.CommonShip] = new(1f, partId, (1, 1));

        Assert.Equal(expected, Roll(pool, rewards: 3).Cards.Select(card => card.dragonPart.GetDragonPartId()));
    }

    [Fact]
    public void First_cards_follow_the_weights_of_the_pool()
    {
        // Over 20,000 rolls a share of 24 percent has a standard deviation of about 0.3 points, so
        // the tolerance of 0.9 is some three times that. Fewer rolls would need a wider tolerance.
        const int Rolls = 20_000;
        var percent = new Dictionary<string, double>
        {
            ["H Common"] = 24,
            ["H Rare"] = 20,
            ["H Epic"] = 5,
            ["H Legendary"] = 1,
            ["A Common"] = 24,
            ["A Rare"] = 20,
            ["A Epic"] = 5,
            ["A Legendary"] = 1,
        };

        var drawn = Enumerable.Range(0, Rolls)
            .CountBy(_ => Kind(Roll(ShopGoods.Pools["Star"], rewards: 3).Cards[0])).ToDictionary();

        Assert.All(percent, kind => Assert.Equal(kind.Value, 100.0 * drawn[kind.Key] / Rolls, tolerance: 0.9));
    }

    /// <summary>
    /// The first part gets at least half of the cards and at most all of them: 14 to 28 out of 28.
    /// Five cards are never split, even with five candidates, and a single candidate takes all 147.
    /// </summary>
    [Theory]
    [InlineData(28, 5, 14, 3)]
    [InlineData(16, 2, 8, 2)]
    [InlineData(5, 5, 5, 1)]
    [InlineData(147, 1, 147, 1)]
    public void A_fixed_count_is_dealt_whole_to_a_few_different_parts(
        int cards, int candidates, int leastForFirst, int mostParts)
    {
        List<IDragonPart> parts =
            [.. Enumerable.Range(1, candidates).Select(id => new MockDragonPart("Part", DragonPartType.Head, id))];

        // Both levels are turned into lists, because a lazy query would deal afresh for each
        // assertion below. The 300 deals are there so that the smallest and largest first shares
        // both occur.
        var deals = Enumerable.Range(0, 300).Select(_ => ChestGacha.Spread(cards, parts).ToList()).ToList();

        Assert.All(deals, deal => Assert.Equal(cards, deal.Sum(card => card.amount)));
        Assert.All(deals, deal => Assert.Distinct(deal.Select(card => card.dragonPart)));
        Assert.Equal((leastForFirst, cards), (deals.Min(deal => deal[0].amount), deals.Max(deal => deal[0].amount)));
        Assert.Equal(mostParts, deals.Max(deal => deal.Count));
    }

    /// <summary>
    /// Each reward type gets an entry, with weight zero if it is not drawn. Part id 0 fixes no
    /// part, and the range (3, 3) makes every amount exactly 3.
    /// </summary>
    private static ChestGacha2RewardPool PoolOf(params eRewardType[] drawn) => new()
    {
        Rewards = Enum.GetValues<eRewardType>()
            .ToDictionary(type => type, type => new Reward(drawn.Contains(type) ? 5f : 0f, PartId: 0, (3, 3))),
    };

    private static ChestContents Roll(ChestGacha2RewardPool pool, int rewards, int guaranteed = 0) =>
        pool.Roll(rewards, guaranteed, DragonParts.Heads, DragonParts.Augments);

    private static string Kind(DragonPartReward card) =>
        $"{card.dragonPart.GetDragonPartType().Symbol()} {card.dragonPart.GetDragonPartRarity()}";
}
