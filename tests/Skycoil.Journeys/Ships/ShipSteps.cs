using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Ships;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.StandIn;

namespace Skycoil.Journeys.Ships;

/// <summary>Steps that the journeys through the ship game share.</summary>
internal static class ShipSteps
{
    public static LocalBackend Service => (LocalBackend)BackendServices.Client;

    public static ShipController Ship => ShipController.ShipList[0];

    public static Playtest InHangar() => Playtest.Start("ships").WaitForHangar();

    extension(Playtest game)
    {
        public Playtest WaitForHangar() => game.WaitUntil(() => game.CanReach("Fly") && !game.Sees("Logging in"));

        public Playtest Launch() => game.Click("Fly").Click("Launch").WaitForFlight();

        /// <summary>Ends the wave without a shot, and so without a scratch.</summary>
        public Playtest SweepWave() => game.WaitUntil(() =>
        {
            Ship.SetInvincibleFor(1f);
            Enemy.KillAll();
            return GameController.Instance!.GameStage != GameController.eGameStage.GameMode;
        }, patience: 180);
    }
}
