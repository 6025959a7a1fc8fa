/*
 * Shorthand for the shop journeys: starting in a shop tab, reading balances and stocks from the
 * running game, and listening for sales. Nothing is cached, so each read gives the value of that
 * moment.
 */
using Skycoil.Game.Shop.Rewards;
using Skycoil.Platform.Analytics;

namespace Skycoil.Journeys.Shop;

internal static class ShopSteps
{
    public static int Gems => Wallet.Required.GemAmount;

    public static int Coins => Wallet.Required.CoinAmount;

    public static Playtest StartInShop(string tab, params (string, object)[] save) =>
        Playtest.Start(Saves.OnMap(save)).OpenShop(tab);

    /// <summary>
    /// A part without a record counts as a stock of 0.
    /// </summary>
    public static int StockOf(DragonPartType type, int id) =>
        DragonUpgradeRecord.TryGet(type, id, out var entry) ? entry.Stock : 0;

    /// <summary>
    /// Single throws unless exactly one reveal exists.
    /// </summary>
    public static ChestRewardPopup Reveal => Scenes.FindAll<ChestRewardPopup>().Single();

    /// <summary>Fills with the purchase and video events from now on, such as "accept qoz_chest_03 gem 300".</summary>
    public static List<string> RecordSales()
    {
        // The handler keeps adding to this same list after the method returns, so call it before
        // the steps to be observed.
        List<string> sales = [];
        ((LocalAnalytics)AnalyticsService.Instance).Recorded += recorded =>
        {
            var values = recorded.Parameters;
            if (recorded.Name == "iapPanelPurchase")
                sales.Add($"{values["payStatus"]} {values["productID"]} {values["costType"]} {values["costString"]}");
            else if (recorded.Name is "showAd" or "watchAd")
                sales.Add($"{recorded.Name} {values["placement"]}");
        };
        return sales;
    }
}
