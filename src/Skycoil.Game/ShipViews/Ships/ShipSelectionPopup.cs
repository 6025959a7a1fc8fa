namespace Skycoil.Game.ShipViews.Ships;

/// <summary>The owned ships, of which the player chooses the one to fly. Closing it is left to the scene.</summary>
public sealed class ShipSelectionPopup : ShipCollection
{
    public const string LastShipIdKey = "LastShipId";

    public Button? m_ChooseShipButton;

    public void ChooseSelectedShip()
    {
        if (SelectedData is not { } ship || ship == ShipData.Empty)
            return;
        Settings.SetInt(LastShipIdKey, ship.GetShipId());
        ShipData.SetCurrentShip(ship);
    }

    protected override List<ShipData>? GetDataSource() => GetOwnedShips();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ChooseShipButton?.Clicked.Add(ChooseSelectedShip);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_ChooseShipButton?.Clicked.Remove(ChooseSelectedShip);
    }
}
