/*
 * Passes a card's transform to the indicator whenever the observed list selects or deselects that
 * card, so that the marker follows the selection; without an indicator nothing happens.
 */
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>Keeps a marker on the selected card of a ship list.</summary>
public sealed class ShipSelectionObserver : SelectionObserver<ShipCollection, ShipView, ShipData>
{
    public SelectionIndicator? m_SelectionIndicator;

    protected override void OnSelected(ShipView _view, ShipData _db) =>
        m_SelectionIndicator?.IndicateSelection(_view.Transform);

    protected override void OnDeselected(ShipView _view, ShipData _db) =>
        m_SelectionIndicator?.ClearSelection(_view.Transform);
}
