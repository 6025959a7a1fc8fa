using Skycoil.Content.Battle;
using Skycoil.Content.Menu;
using Skycoil.Content.Services;
using Skycoil.Content.Shop;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Flow.Options;
using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Services.Social;
using Skycoil.Game.Shop.Store;

namespace Skycoil.Content.Flow;

/// <summary>
/// Stays loaded while the world map and the battle are swapped on top of it. First frames run in the order of adding.
/// </summary>
public static class CoreScene
{
    private const int BlurHalvings = 4;

    public static SceneRecipe Recipe => new("CoreScene", Build);

    private static void Build(Scene scene)
    {
        var game = Controller(scene.Add(LoadingCurtain.Build()));
        var runner = BattleRig.AddTo(scene, game);
        scene.Add(Economy(runner));
        scene.Add(new BulletTime());
        scene.Add(new AdaptivePhysicsStep());
        scene.Add(new BlurEffect { Levels = BlurHalvings, SortingOrder = (int)CanvasLayer.Dialogs - 1 });
        scene.Add(Music.Following(game, runner));
        scene.Add(new GameSoundController { AudioMixer = Sounds.Mixer });
        scene.Add(StagePopup.Build());
        scene.Add(new QOZAnalyticController());
        scene.Add(new Wallet());
        scene.Add(new AdsController { AdsUnitId = AdUnits.Rewarded });
        scene.Add(Store());

        // Last, so that all the others are listening when the login runs.
        scene.Add(new QOZPlayFabManager()).EVENT_GameReady.Wire(game.ToNonGameMode);
    }

    private static QOZGameController Controller(LoadingCurtain curtain) =>
        new() { LoadingScreen = curtain.Blocker, LoadingBar = curtain.Bar };

    private static SceneObject Economy(MapController runner) => new SceneObject("Economy").With(
        new CalculateCoinAndGemDropAmount { MapController = runner, ZoneCoinMultiplier = ZoneCoinMultiplier.Instance },
        new CalculatePowerUpDropCount { MapController = runner },
        // With three kinds in the chain, three of one kind meet in a row about once in fourteen bodies; this many bodies
        // make merging a regular sight. The lowest supply of each zone keeps one stage short of three stars.
        new CalculateWeaponDropCount { MapController = runner, Multiplier = 1.8f },
        new CalculateZoneHpMultiplier { MapController = runner, ZoneHpMultiplier = ZoneHpMultiplier.Instance },
        new TutorialWaveSetter { MapController = runner, Enabled = false });

    private static SceneObject Store()
    {
        var store = new QOZIapController { FakeStoreConfiguration = StoreCatalogue.TestStore };
        var (mediation, social) = (new InitMediation(), new FacebookController());

        // The mediation network's do-not-sell flag depends on the store's currency.
        store.Initialized.Wire(mediation.Do);
        store.Purchased.Wire(store.Reward);
        store.Purchased.Wire(social.LogPurchase);
        return new SceneObject("Store").With(store, mediation, social);
    }
}
