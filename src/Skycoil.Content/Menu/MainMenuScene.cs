using Skycoil.Content.Hangar;
using Skycoil.Content.Shop;
using Skycoil.Content.Theme;
using Skycoil.Game.Shop;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>Everything between two battles: the pages, under the balances and over the tabs that switch them.</summary>
public static class MainMenuScene
{
    private static readonly MenuPage Shop = new("Menu/Shop", "shop", ShopScreen.Build);
    private static readonly MenuPage Map = new("Menu/Map", "map", WorldMapPage.Build);
    private static readonly MenuPage Hangar = new("Menu/Hangar", "hangar", HangarPage.Build);
    private static readonly MenuPage Parts = new("Menu/Parts", "bag", PartsPage.Build);

    public static SceneRecipe Recipe => RecipeOf(Shop, Map, Hangar, Parts);

    /// <summary>With the fixed-count chests and the coin-priced daily shop.</summary>
    public static SceneRecipe ClassicRecipe => RecipeOf(Shop with { Build = ShopScreen.BuildClassic }, Map, Hangar, Parts);

    /// <param name="pages">From left to right. The map must be one of them.</param>
    private static SceneRecipe RecipeOf(params MenuPage[] pages) => new("MainMenuScene", scene => Build(scene, pages));

    private static void Build(Scene scene, MenuPage[] pages)
    {
        var layer = Layer("Pages", CanvasLayer.Pages, Backdrop());
        var dialogs = Layer("Dialogs", CanvasLayer.Dialogs);
        var tabs = pages.ToDictionary(page => page, page => Tab(Term(page.Term), icon: page.Icon));
        var navigation = Tabs([.. pages.Select(page => tabs[page])]);
        tabs[Map].SetSilently(true);

        var map = Map.Build(new(scene, tabs[Map], dialogs)).Fading();
        foreach (var (page, tab) in tabs)
        {
            var view = page == Map ? map : page.Build(new(scene, tab, dialogs)).AsPage(map);
            tab.Changed.Wire(on => (on ? (Action)view.Appear : view.Disappear)());
            layer.Holding(view);
        }

        // Escape leads back to the map without asking its tab.
        map.OnStartAppear.Wire(() => tabs[Map].IsOn = true);

        SettingsDialog.AddTo(dialogs);
        var jumps = scene.Add(new JumpToPage());
        scene.Add(layer);
        scene.Add(Layer("Bars", CanvasLayer.Bars,
            Balances(jumps),
            BottomBar(navigation.Grow(), IconButton("settings", onClick: jumps.ShowSettingsPopup))));
        scene.Add(dialogs);

        // The classic shop has no welcome chest to lead to.
        if (tabs.TryGetValue(Shop, out var shopTab))
            MenuTutorial.AddTo(scene, shopTab, tabs[Parts], tabs[Map]);
    }

    private static Box Balances(JumpToPage jumps) => TopBar(
        Balance(eCurrency.Energy, jumps.ShowBuyEnergyPopup).AtLeast().Wide(270f),
        Balance(eCurrency.Coin, jumps.JumpToCoinShop).AtLeast().Wide(270f),
        Balance(eCurrency.Gem, jumps.JumpToGemShop).AtLeast().Wide(270f),
        Balance(eCurrency.Star).AtLeast().Wide(170f));
}
