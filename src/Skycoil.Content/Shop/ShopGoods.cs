/*
 * Gives the shops their chest pools, daily prices and coin packages, each read from its JSON file
 * on first use and then kept in the property's own field. All callers share the one object, so a
 * change made to it by one is seen by the others. A read that throws leaves the field empty, and
 * the next access tries again.
 */
using Skycoil.Content.Data;
using Skycoil.Game.Shop.Chests;
using Skycoil.Game.Shop.Currencies;
using Skycoil.Game.Shop.Daily;

namespace Skycoil.Content.Shop;

/// <summary>What the shops sell, and for how much.</summary>
public static class ShopGoods
{
    public const string PoolsFile = "shop/chest-pools.json";
    public const string DailyFile = "shop/daily-prices.json";
    public const string CoinsFile = "shop/coin-packages.json";

    /// <summary>By the chest's name.</summary>
    public static Dictionary<string, ChestGacha2RewardPool> Pools =>
        field ??= DataFiles.Read<Dictionary<string, ChestGacha2RewardPool>>(PoolsFile);

    public static DailyPrices Daily => field ??= DataFiles.Read<DailyPrices>(DailyFile);

    public static CoinPackages.CoinPackage[] Coins =>
        field ??= DataFiles.Read<CoinPackages.CoinPackage[]>(CoinsFile);

    public sealed record DailyPrices(
        DailyShop2.RarityCostMapping Heads, DailyShop2.RarityCostMapping Augments, DailyShop2.RarityChanceMapping Chances);
}
