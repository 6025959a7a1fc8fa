/*
 * Assembles the shop page in its current and its classic form, which differ only in the builders
 * for the chest and daily tabs and in the badges. Both go through the private Build, which makes
 * one reward popup, passes it to the tabs in a ShopSlot, and gives the toggles to a ShopPage. That
 * controller and the purchase dialogs go into the menu's scene and not into the page.
 */
using Skycoil.Content.Menu;
using Skycoil.Content.Shop.Classic;
using Skycoil.Content.Shop.Offers;
using Skycoil.Content.Shop.Reveal;
using Skycoil.Content.Theme;
using Skycoil.Game.Services.Analytics.Senders;
using Skycoil.Game.Shop;
using Skycoil.Game.Shop.Chests;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop;

/// <summary>The shop: four tabs, and the popups to which other pages send the player too.</summary>
public static class ShopScreen
{
    public static Widget Build(MenuSlot menu)
    {
        var page = Build(menu, ChestTab.Build, DailyTab.Build, out var chestTab);
        // Both the menu's tab and the chest tab inside the shop are marked, each with a badge and
        // an indicator of its own.
        MarkWhileChestWaits(menu.Tab);
        MarkWhileChestWaits(chestTab);
        return page;
    }

    public static Widget BuildClassic(MenuSlot menu) => Build(menu, ClassicChestTab.Build, ClassicDailyTab.Build, out _);

    private static Box Build(
        MenuSlot menu, Func<ShopSlot, Widget> chests, Func<ShopSlot, Widget> daily, out Toggle chestTab)
    {
        var slot = new ShopSlot(menu.Scene, menu.Dialogs, RevealPopup.Build());
        var treasury = new TreasuryTab(slot);
        // Must exist before the ShopPage below, whose initialiser fills it through Shelf.
        var shelves = Area("Shelves").Grow();
        var shop = new ShopPage
        {
            ShopToggle = menu.Tab,
            ChestShop = chestTab = Shelf("Shop/Chests", chests(slot)),
            DailyShop = Shelf("Shop/Daily", daily(slot)),
            SpecialBundleShop = Shelf("Shop/Offers", OffersTab.Build(slot)),
            CurrencyShop = Shelf("Shop/Treasury", treasury.Shelf),
            CoinShop = treasury.Coins,
            GemShop = treasury.Gems,
        };
        menu.Scene.Add(shop);
        menu.Scene.Add(Layer("Purchases", CanvasLayer.Purchases,
            CurrencyDialogs.Coins(slot.Reveal),
            CurrencyDialogs.Gems(),
            CurrencyDialogs.Energy(slot.Reveal),
            slot.Reveal.SceneObject));

        var tabs = Tabs(shop.ChestShop, shop.DailyShop, shop.SpecialBundleShop, shop.CurrencyShop);

        // The first tab is on from the start, without a word to its listeners.
        chestTab.Changed.Raise(true);
        return Page("Shop", Backdrop("menus/shop"), tabs, shelves).With(new SendEventViewIap());

        // Each shelf starts hidden and follows its toggle only through Changed. Without the Raise
        // above, the chest tab would be on with its shelf still hidden.
        Toggle Shelf(string term, Widget shelf)
        {
            var tab = Tab(Term(term));
            shelves.Holding(shelf.Fill().Hidden());
            tab.Changed.Wire(on => shelf.SceneObject.Active = on);
            return tab;
        }
    }

    private static void MarkWhileChestWaits(Toggle tab) =>
        tab.Holding(Badge().Hidden().As(out var badge)).With(new ChestAvailableIndicator { Indicator = badge });
}
