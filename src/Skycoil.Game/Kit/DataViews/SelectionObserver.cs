/*
 * Subscribes to the collection's selection events at creation and unsubscribes at destruction, so
 * that a subclass only has to override the two empty handlers.
 */
namespace Skycoil.Game.Kit.DataViews;

/// <summary>The base of a component that follows one collection's selection.</summary>
public abstract class SelectionObserver<TCollection, TView, TData> : Component
    where TCollection : CollectionBase<TView, TData>
    where TView : BaseView
    where TData : class
{
    /// <summary>
    /// Must be set before creation and stay the same until destruction, because both steps read it
    /// afresh; when null, nothing is subscribed.
    /// </summary>
    public TCollection? Collection;

    protected override void OnCreated()
    {
        Collection?.EVENT_Selected += OnSelected;
        Collection?.EVENT_Deselected += OnDeselected;
    }

    protected override void OnDestroyed()
    {
        Collection?.EVENT_Selected -= OnSelected;
        Collection?.EVENT_Deselected -= OnDeselected;
    }

    protected virtual void OnSelected(TView _view, TData _db) { }

    protected virtual void OnDeselected(TView _view, TData _db) { }
}
