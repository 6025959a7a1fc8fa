using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>A popup with a ship's card, for what doesn't fit on the page.</summary>
public sealed class ShipBuffDetail : Component
{
    public required ViewObject m_ViewObject;
    public required ShipView m_ShipView;

    public ViewObject viewObject => m_ViewObject;

    public void Display(ShipData ship)
    {
        m_ShipView.AssignData(ship);
        m_ViewObject.Appear();
    }
}
