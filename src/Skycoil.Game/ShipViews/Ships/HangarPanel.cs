namespace Skycoil.Game.ShipViews.Ships;

/// <summary>Every ship of the game, owned or not.</summary>
public sealed class HangarPanel : ShipCollection
{
    /// <summary>In the table's order. A ship that isn't owned is a new, locked record.</summary>
    public static List<ShipData> GetAllShips()
    {
        var owned = GetOwnedShips();
        return
        [
            .. ShipSetting.Instance.Data.Where(row => row.IsUsed)
                .Select(row => owned?.Find(ship => ship.GetShipId() == row.Ship_Id) ?? ShipData.Create(row.Ship_Id)),
        ];
    }

    protected override List<ShipData> GetDataSource() => GetAllShips();
}
