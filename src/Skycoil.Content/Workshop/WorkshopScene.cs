/*
 * Builds the developers' scene: a playable battle with a drawer of tools over it. Build first
 * makes the game controller and the runner, hands both to a Workbench, and passes that bench to
 * the tool classes, whose tabs fill the drawer. Inside the drawer, a press on a tab calls Show,
 * which leaves only the page with the same index active.
 */
using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Backdrops;
using Skycoil.Content.Battle.Hud;
using Skycoil.Content.Dragon;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow;
using Skycoil.Game.Flow.Backdrops;
using Skycoil.Game.Flow.Battles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Workshop;

/// <summary>The dragon on a range, with the controls that only developers use.</summary>
public static class WorkshopScene
{
    private const string Name = "Workshop";
    private const int TabsPerRow = 3;
    private const float DrawerWidth = 1032f;
    private const float DrawerHeight = 1060f;

    public static SceneRecipe Recipe => new(Name, Build);

    /// <summary>One to a tab. A new family of controls is one more line here.</summary>
    private static ToolTab[] ToolTabs(Workbench bench) =>
    [
        DragonTools.Chain(bench),
        DragonTools.Head(bench),
        DragonTools.Heads(bench),
        DragonTools.Augments(bench),
        BattleTools.Battle(bench),
        OfferTools.Offers(),
        BossTools.Bosses(bench),
    ];

    private static void Build(Scene scene)
    {
        // Every battle starts in this very scene, so there is never anything to load.
        var bar = Bar();
        var game = new QOZGameController { GameSceneName = Name, LoadingBar = bar, LoadingScreen = bar };
        var runner = BattleRig.AddTo(scene, game, DebugTools.MarkedEnemy);
        scene.Add(new BulletTime());
        scene.Add(new DragonBackgroundSelector { BackgroundNameFormat = ZoneBackdrops.NameFormat });
        scene.Add(BattleHud.ForDragon());
        scene.Add(DragonHud.Build());
        scene.Add(DragonRig.Spawner());
        // The innermost call runs first: the bench must exist before the tabs are built, since
        // ToolTabs passes it to the tool classes.
        scene.Add(Drawer(ToolTabs(scene.Add(new Workbench { Game = game, Runner = runner }))));
    }

    /// <summary>There are too many for one row.</summary>
    private static SceneObject TabRows(Toggle[] tabs)
    {
        // Seven tabs at three to a row give rows of 3, 3 and 1.
        var rows = Column([.. tabs.Chunk(TabsPerRow).Select(row => Row([.. row.Select(tab => tab.Grow())]).Spaced(Gap.Tiny))]);
        // One group spans all the rows, so that the tabs act as a single choice and not as one
        // choice per row.
        var group = rows.Spaced(Gap.Tiny).SceneObject.Add<ToggleGroup>();
        foreach (var tab in tabs)
            tab.Group = group;
        tabs[0].SetSilently(true);
        return rows;
    }

    private static SceneObject Drawer(ToolTab[] tabs)
    {
        var pages = Array.ConvertAll(tabs, tab => Scrolling(Grid(3, tab.Controls).Spaced(Gap.Small)).Hidden());
        var drawer = Panel(TabRows([.. tabs.Select((tab, index) => Tab(tab.Title, () => Show(index)))]))
            .Holding([.. pages.Select(page => page.SceneObject)])
            .Sized(DrawerWidth, DrawerHeight).At(Anchor.Top, y: -TopBarHeight - Gap.Small).Hidden();
        // The handle sits beside the drawer in the layer, not inside it, so it stays in reach
        // while the drawer is hidden.
        var handle = Button(Term("Workshop/Tools"), Tone.Quiet, () => drawer.SceneObject.Active ^= true)
            .Wide(240f).At(Anchor.TopRight, -Gap.Medium, -Gap.Medium);
        // The pages all start hidden and TabRows only marks the first tab, so the first page has
        // to be opened here.
        Show(0);
        return Layer("Tools drawer", CanvasLayer.Pages, drawer, handle);

        void Show(int index)
        {
            foreach (var page in pages)
                page.SceneObject.Active = page == pages[index];
        }
    }
}
