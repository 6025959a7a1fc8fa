/*
 * Moves markers onto the selected cards of a ModCollection and raises m_Full or m_NotFull as the
 * selection changes. A marker is free while its SelectedTransform is null, so the markers
 * themselves hold the record of which card has which.
 */
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.ShipViews.Mods;

namespace Skycoil.Game.ShipViews.Inventory;

/// <summary>Gives each selected card of a grid a marker, and tells the scene whether the selection is complete.</summary>
public sealed class ModSelectionObserver : SelectionObserver<ModCollection, ModView, ModData>
{
    public SelectionIndicator[] m_SelectionIndicators = [];

    public readonly Signal m_Full = new();
    public readonly Signal m_NotFull = new();

    protected override void OnSelected(ModView _view, ModData _db)
    {
        // If all markers are taken, the card goes without one, but m_Full is still raised at the
        // limit.
        IndicatorOn(null)?.IndicateSelection(_view.Transform);
        if (Collection!.Selections.Count == Collection.MaxSelection)
            m_Full.Raise();
    }

    protected override void OnDeselected(ModView _view, ModData _db)
    {
        IndicatorOn(_view.Transform)?.ClearSelection(_view.Transform);
        // Raised at each deselection below the limit, not just at the first: going from 3 of 3 to
        // 1 raises it twice.
        if (Collection!.Selections.Count < Collection.MaxSelection)
            m_NotFull.Raise();
    }

    /// <summary>
    /// Gives the first marker on the card, or for null the first free one.
    /// </summary>
    private SelectionIndicator? IndicatorOn(Transform? card) =>
        Array.Find(m_SelectionIndicators, indicator => indicator.SelectedTransform == card);
}
