/*
 * Keeps the current ship and the static events that tell listeners about it. SetCurrentShip and
 * ResetCurrentShip swap the ship and then raise ShipChanged, while the Emit methods change nothing
 * and leave it to the caller to alter the data first. AnnounceIfCurrent holds back changes to
 * ships that aren't current.
 */
namespace Skycoil.Game.Model.Ships;

public partial class ShipData
{
    /// <summary>The current ship while there is none.</summary>
    public static readonly ShipData Empty = CreateEmpty();

    public static event Action? ShipChanged;

    public static event Action? HitPointChanged;

    public static event Action? RechargeShieldsChanged;

    public static event Action? ShipDestroyed;

    /// <summary>
    /// Has to stand after Empty: static initializers run in textual order, so above it this would
    /// start as null.
    /// </summary>
    public static ShipData Current { get; private set; } = Empty;

    public static void SetCurrentShip(ShipData ship)
    {
        ArgumentNullException.ThrowIfNull(ship);
        if (ship == Empty)
            throw new InvalidOperationException("Should not call SetCurrentShip(Empty). Call ResetCurrentShip() instead.");

        Log.Info($"Ship {ship} set as current.");
        Current = ship;
        ShipChanged?.Invoke();
    }

    public static void ResetCurrentShip()
    {
        // Cleared before the swap, so that the outgoing ship loses its weapons.
        Current.GunSlots.Clear();
        Current = Empty;
        ShipChanged?.Invoke();
    }

    public static void EmitShipChanged()
    {
        Log.Info("<color=yellow>Emit ship changed.</color>");
        ShipChanged?.Invoke();
    }

    public static void EmitHitPointChanged() => HitPointChanged?.Invoke();

    public static void EmitRechargeShieldsChanged() => RechargeShieldsChanged?.Invoke();

    public static void EmitShipDestroyed()
    {
        Log.Info("<color=red>Emit ship destroyed.</color>");
        ShipDestroyed?.Invoke();
    }

    private void AnnounceIfCurrent()
    {
        if (this == Current)
            EmitShipChanged();
    }
}
