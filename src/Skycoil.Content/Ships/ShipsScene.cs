/*
 * Puts battle, menu and online services into a single scene. Build creates the game controller,
 * the battle runner and the backend manager, and passes them to the parts that depend on them. The
 * order of adding matters, and ends with the device login.
 */
using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Services;
using Skycoil.Content.Ships.Accounts;
using Skycoil.Content.Ships.Collection;
using Skycoil.Content.Ships.Flight;
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle;
using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Services.Online;
using Z3R;

namespace Skycoil.Content.Ships;

/// <summary>The whole of the ship game, menus and battle alike. First frames run in the order of adding.</summary>
public static class ShipsScene
{
    private const int BlurHalvings = 4;

    public static SceneRecipe Recipe => new("ShipsScene", Build);

    private static void Build(Scene scene)
    {
        var game = new GameController();
        var runner = BattleRig.AddTo(scene, game, EnemyShells.EnemyOfShips);
        // Sorted one step below the dialogs' canvas, so that the dialogs are drawn in front of the
        // blur.
        scene.Add(new BlurEffect { Levels = BlurHalvings, SortingOrder = (int)CanvasLayer.Dialogs - 1 });
        scene.Add(Music.Following(game, runner));
        scene.Add(new QOZAnalyticController());
        scene.Add(new Wallet());
        scene.Add(new AdsController { AdsUnitId = AdUnits.Rewarded });

        scene.Add(BackendSetUp.Build());
        var backend = scene.Add(new WelcomingPlayFabManager { IgnoreNewUserFlow = true, Grant = CollectionSetUp.Loaded.Welcome });
        // Both handlers are wired before the login component joins the scene, so they are in place
        // when the game becomes ready.
        backend.EVENT_GameReady.Wire(PreviousPage.CloseAll);
        backend.EVENT_GameReady.Wire(game.ToNonGameMode);

        ShipBattle.AddTo(scene, game, runner);
        Shell.AddTo(scene);
        scene.Add(ChangeNotice.Build(backend));

        // Last, so that all the others are listening when it logs in.
        var device = new PFLoginWithDevice();
        // The curtain needs the device as an argument, so the device is created before it but
        // added after it.
        scene.Add(LoginCurtain.Build(backend, device));
        scene.Add(device);
    }
}
