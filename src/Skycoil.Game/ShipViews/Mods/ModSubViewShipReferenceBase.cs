using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>A part of a mod's card that shows the mod against a ship.</summary>
public abstract class ModSubViewShipReferenceBase : ModSubView
{
    /// <summary>Goes before a getter, which goes before <see cref="m_WeakLinkShipView"/>.</summary>
    public bool m_CurrentShip;

    public ShipView? m_WeakLinkShipView;

    private GetShipMethod? m_GetShipMethod;

    public delegate ShipData? GetShipMethod();

    public ShipData? shipData => m_CurrentShip ? ShipData.Current
        : m_GetShipMethod is not null ? m_GetShipMethod()
        : m_WeakLinkShipView?.data;

    public bool IsEquipped => data is not null && shipData?.IsEquippedMod(data) == true;

    public void SetShipReference(GetShipMethod? getShip)
    {
        m_GetShipMethod = getShip;
        UpdateView(data);
    }

    public void ClearShipReference() => SetShipReference(null);
}
