/*
 * Relays three ShipData events to signals of its own, from the component's creation until its
 * destruction.
 */
namespace Skycoil.Game.Model.Ships;

/// <summary>Passes the current ship's events on to listeners wired in a scene.</summary>
public sealed class CurrentShipEventEmitter : Component
{
    public readonly Signal ShipChanged = new();
    public readonly Signal HitPointChanged = new();
    public readonly Signal ShipDestroyed = new();

    protected override void OnCreated()
    {
        ShipData.ShipChanged += ShipChanged.Raise;
        ShipData.HitPointChanged += HitPointChanged.Raise;
        ShipData.ShipDestroyed += ShipDestroyed.Raise;
    }

    protected override void OnDestroyed()
    {
        // Delegates with the same target and method are equal, so this removes the earlier
        // handler; left subscribed, ShipData would keep raising this component's signals.
        ShipData.ShipChanged -= ShipChanged.Raise;
        ShipData.HitPointChanged -= HitPointChanged.Raise;
        ShipData.ShipDestroyed -= ShipDestroyed.Raise;
    }
}
