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
}
