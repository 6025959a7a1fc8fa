/*
 * Assembles the main menu around one WorldSelectionView, which holds the landing panel, the top
 * bar and a tab for each page. AddTo makes that view first, then a ShellSlot that carries the
 * scene, the view and the canvases to the page builders. Each page is stored in its tab beside the
 * button that belongs to it, taken from the landing panel, the bar or the table of cards. The view
 * and the canvases join the scene only when the tabs are filled.
 */
using Skycoil.Content.Ships.Collection;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.ShipViews.Balances;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Menu;

/// <summary>The ship game's main menu: the hangar with its cards, the balances above it, and the pages behind.</summary>
public static class Shell
{
    private const float CardHeight = 250f;
    private const float CardIconSize = 132f;
    private const float BarButtonSize = 108f;
    private const float ShipSize = 520f;

    /// <summary>More would leave a caption such as "Upgrades" too narrow a card.</summary>
    private const int MostCardsInRow = 5;

    /// <summary>Pixels from the middle of the screen up to the ship, which hovers over the hangar's platform.</summary>
    private const float ShipHeight = 190f;

    /// <summary>The cards of the landing panel, from left to right.</summary>
    private static ShellPage[] Cards =>
    [
        new("Chests/Title", "ships/chest-rare", shell => shell.m_Chest, ChestPage.Build),
        new("Fleet/Title", "ships/ship-swift", shell => shell.m_Hangar, FleetPage.Build),
        new("Mods/Title", "ships/mod-attack", shell => shell.m_Inventory, InventoryPage.Build),
        new("Craft/Title", "augments/passive-weapon-evolve", shell => shell.m_ModCraft, CraftPage.Build),
        new("Upgrades/Title", "ticket", shell => shell.m_Station, UpgradePage.Build),
    ];

    public static void AddTo(Scene scene)
    {
        var cards = Column().Named("Cards").Spaced(Gap.Small);
        var landing = Landing(cards, out var fly);
        var bar = Bar(out var back, out var settings);
        var background = Area("Background", Backdrop()).Fill();
        var shell = new WorldSelectionView
        {
            m_SelectionPanel = landing.Fading(),
            m_WalletPanel = bar.Fading(from: new(0f, TopBarHeight)),
            m_MainMenuBackground = background.Fading(),
            m_BackButton = back,
        };

        // Made early because the popups built below are put into it, but added to the scene last.
        var dialogs = Layer("Dialogs", CanvasLayer.Dialogs);
        scene.Add(CardPool.Build());
        // The slot carries this popup to the pages, so it has to be built before the slot and
        // before any page.
        var details = ModDetails.AddTo(scene, dialogs, picker: FleetPage.AddPicker(scene, dialogs));

        var slot = new ShellSlot(
            scene, shell, Layer("Pages", CanvasLayer.Pages, background, landing), dialogs, details);
        (shell.m_SinglePlayer.TabButton, shell.m_SinglePlayer.Page) = (fly, MissionPage.Build(slot));
        (shell.m_Setting.TabButton, shell.m_Setting.Page) = (settings, SettingsPage.Build(slot));
        // The property makes a new table at each read, so it is read once.
        var pages = Cards;
        // Both divisions round up, to fill as few rows as the limit allows and share the cards out
        // evenly. Five cards give one row of five; six give two rows of three, not five and one;
        // seven give four and three. The table must hold at least one card, since zero rows would
        // make the next line divide by zero.
        var rows = (pages.Length + MostCardsInRow - 1) / MostCardsInRow;
        foreach (var row in pages.Chunk((pages.Length + rows - 1) / rows))
        {
            var line = Row().Spaced(Gap.Small).Tall(CardHeight);
            foreach (var page in row)
            {
                // The page is built here, not when its card is first clicked, so every page exists
                // once the menu is up.
                var (tab, card) = (page.Tab(shell), CardOf(page));
                (tab.TabButton, tab.Page) = (card, page.Build(slot));
                line.Holding(card);
            }

            cards.Holding(line);
        }

        if (App.IsDevelopmentBuild)
        {
            // Other builds leave the m_Clan tab without this button and page. The offsets are
            // negative because they run from the top right corner: inwards, and down past the top
            // bar.
            var tools = IconButton("edit").Named("Development");
            landing.Holding(tools.At(Anchor.TopRight, -Gap.Medium, -TopBarHeight - Gap.Medium));
            (shell.m_Clan.TabButton, shell.m_Clan.Page) = (tools, DevelopmentPage.Build(slot));
        }

        scene.Add(shell);
        scene.Add(slot.Pages);
        scene.Add(Layer("Bars", CanvasLayer.Bars, bar));
        scene.Add(slot.Dialogs);
    }

    private static Box Landing(Box cards, out Button fly) => FullPage("Landing",
        Backdrop("menus/hangar"),
        HoveringShip(),
        Spacer(),
        Button(Term("Ships/Fly"), icon: "play").Sized(640f, 160f).As(out fly),
        Blank(Gap.Medium),
        cards,
        Blank(Gap.Huge));

    private static Image HoveringShip()
    {
        // Starts without a sprite; CurrentShipPicture sets one when it is created.
        var ship = Picture(null, ShipSize).At(Anchor.Center, y: ShipHeight);
        // The wave is added to the fixed height and not to the last position, so the ship can't
        // drift away over time.
        var hover = new Clip("Hover") { Loops = true }
            .Drive(y => ship.Box.AnchoredPosition = new(0f, ShipHeight + y), Curve.Wave(3f, Gap.Small));
        return ship.With(new ClipPlayer(hover) { PlayOnEnabled = true }, new CurrentShipPicture { Image = ship });
    }

    private static Button CardOf(ShellPage page) =>
        Clickable(Card(Icon(page.Icon, CardIconSize), Figure(Term(page.Term)).AtSize(TextSize.Note))
            .Named(page.Term).Padded(Gap.Small).Tall(CardHeight).Grow());

    private static Box Bar(out Button back, out Button settings)
    {
        // Both buttons fill the same corner of the bar, and the back button starts hidden.
        back = IconButton("back").Sounding("ui-back").Fill();
        settings = IconButton("settings").Fill();
        var bar = TopBar(
            Area("Corner", back.Hidden(), settings).Sized(BarButtonSize, BarButtonSize),
            Balance(eCurrency.Coin, () => JumpToShop(eCurrency.Coin)).AtLeast().Wide(360f),
            Balance(eCurrency.Gem, () => JumpToShop(eCurrency.Gem)).AtLeast().Wide(300f),
            Balance(eCurrency.Ticket).AtLeast().Wide(200f));

        var walletLock = new LockWalletHandler();
        // Searching the bar catches the buttons inside the balances, and would catch one added
        // later too. Back and settings are left out, so they keep working while the wallet is
        // locked. Release makes all the others interactable, whatever they were before the lock.
        foreach (var more in bar.SceneObject.GetAllInChildren<Button>().Except([back, settings]))
        {
            walletLock.Locked.Wire(() => more.Interactable = false);
            walletLock.Released.Wire(() => more.Interactable = true);
        }

        return bar.With(walletLock);
    }

    /// <summary>
    /// Looks the view up at the click, because the bar is built before the view exists.
    /// </summary>
    private static void JumpToShop(eCurrency currency) => WorldSelectionView.Instance!.JumpToCurrencyShop(currency);
}
