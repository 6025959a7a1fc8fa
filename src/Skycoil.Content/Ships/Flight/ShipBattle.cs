using Skycoil.Content.Battle.Backdrops;
using Skycoil.Content.Battle.Hud;
using Skycoil.Content.Battle.Stages;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.Backdrops;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Content.Ships.Flight;

/// <summary>All that a ship's battle adds to the rig: its map, the ship, the HUD, the bag, and the way back.</summary>
public static class ShipBattle
{
    public const string MapName = "Patrol";

    private const int WeaponsPerWave = 3;

    /// <summary>The sky turns by about a degree as the ship goes from the middle to an edge.</summary>
    private const float SkyTurn = -700f;

    public static void AddTo(Scene scene, GameController game, MapController runner)
    {
        runner.SetMap(Campaign.Loaded[MapName]);
        runner.WeaponDropPerWave = WeaponsPerWave;

        // The last enemy may leave while the wreck is still burning.
        runner.WaveCompleteCheck = () => ShipData.Current.Hp > 0;

        var sky = new SkyboxCameraController { HorizontalMultiplier = SkyTurn };
        game.GameStarted += () => sky.Ship = PlayerTargets.First();
        scene.Add("Sky").With(new DragonBackgroundSelector { BackgroundNameFormat = ZoneBackdrops.NameFormat }, sky);
        scene.Add(ShipRig.Spawner());
        scene.Add(BattleHud.ForShip(MergePage.AddTo(scene, game), FireHint.Build()));
        scene.Add(FlightReport.Build(game, runner));
    }
}
