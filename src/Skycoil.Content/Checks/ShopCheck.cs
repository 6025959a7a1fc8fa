/*
 * Checks the chest pools, the prices and chances of the daily shop, and the coin packages. Each
 * pool is tried with every reward type, and CheckReward looks among the dragon's parts for one
 * that the card could give. The daily shop is checked by rarity, from Common to Legendary.
 */
using System.Globalization;
using Skycoil.Content.Dragon;
using Skycoil.Content.Shop;
using Skycoil.Game.Shop;
using Skycoil.Game.Shop.Chests;
using static Skycoil.Game.Shop.Chests.ChestGacha2RewardPool;

namespace Skycoil.Content.Checks;

/// <summary>
/// Every card that a chest can draw finds a part, everything that the daily shop can draw has a price, and every coin
/// package gives coins for a price.
/// </summary>
internal static class ShopCheck
{
    public static void Run(ContentReport report)
    {
        foreach (var (name, pool) in ShopGoods.Pools)
        {
            // Going through the enum rather than the pool's own entries finds a reward type that
            // the pool lacks.
            foreach (var type in Enum.GetValues<eRewardType>())
                CheckReward(report.At(ShopGoods.PoolsFile, $"{name}.{type}"), pool, type);
        }

        var prices = ShopGoods.Daily;
        for (var rarity = DragonPartRarity.Common; rarity <= DragonPartRarity.Legendary; rarity++)
        {
            var entry = report.At(ShopGoods.DailyFile, rarity);
            entry.That(prices.Heads.ContainsKey(rarity) && prices.Augments.ContainsKey(rarity), "lacks a price");
            // Common is the one rarity that may go without a chance; if it has one, its range is
            // still checked below.
            entry.That(rarity == DragonPartRarity.Common || prices.Chances.ContainsKey(rarity), "lacks a chance");
            if (prices.Heads.TryGetValue(rarity, out var heads))
                report.At(ShopGoods.DailyFile, $"Heads, {rarity}").NoneBelow(heads.Costs, 1);
            if (prices.Augments.TryGetValue(rarity, out var augments))
                report.At(ShopGoods.DailyFile, $"Augments, {rarity}").NoneBelow(augments.Costs, 1);
            if (prices.Chances.TryGetValue(rarity, out var chance))
                entry.That(chance is >= 0f and <= 1f, $"its chance must be from 0 to 1, not {chance.ToString(CultureInfo.InvariantCulture)}");
        }

        foreach (var package in ShopGoods.Coins)
        {
            var entry = report.At(ShopGoods.CoinsFile, package.Id);
            entry.Above(package.RewardAmount, 0);
            entry.Above(package.PriceAmount, 0);
        }
    }

    private static void CheckReward(EntryCheck entry, ChestGacha2RewardPool pool, eRewardType type)
    {
        // A reward that is missing or gives nothing is told once, without a second mistake about
        // its part. Coins end here too, since they need no part.
        if (!entry.That(pool.Rewards.TryGetValue(type, out var reward) && reward.RewardAmount.X > 0, "gives nothing")
            || type == eRewardType.Coin)
            return;

        var parts = QOZUtility.PartsOf(IsHead(type) ? DragonParts.Heads : DragonParts.Augments);
        // A PartId above 0 asks for that very part; otherwise any part of the type's rarity will
        // do, and one match is enough.
        entry.That(
            parts.Any(part => reward.PartId > 0
                ? part.GetDragonPartId() == reward.PartId
                : part.GetDragonPartRarity() == RarityOf(type)),
            "finds no part");
    }
}
