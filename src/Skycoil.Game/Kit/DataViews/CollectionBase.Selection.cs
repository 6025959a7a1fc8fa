namespace Skycoil.Game.Kit.DataViews;

public abstract partial class CollectionBase<TView, TData>
{
    public bool m_MultiSelectable;

    /// <summary>0 means no limit.</summary>
    public int m_MaxSelection;

    private readonly List<TData> m_Selections = [];
    private readonly List<TView> m_SelectionViews = [];

    public event Action<TView, TData>? EVENT_Selected;

    public event Action<TView, TData>? EVENT_Deselected;

    public int MaxSelection => m_MaxSelection;

    /// <summary>In the order of selection.</summary>
    public IReadOnlyList<TData> Selections => m_Selections;

    /// <summary>The view of each selected record, at the record's index.</summary>
    public IReadOnlyList<TView> SelectionViews => m_SelectionViews;

    public TData? SelectedData => m_Selections.FirstOrDefault();

    public TView? SelectedView => m_SelectionViews.FirstOrDefault();

    /// <summary>A record that has no view isn't selected, though a single selection is given up for it.</summary>
    public void Select(TData _db)
    {
        if (!m_MultiSelectable && m_Selections.Count > 0)
        {
            Deselect(m_Selections[0]);
        }
        else if (m_MaxSelection != 0 && m_Selections.Count >= m_MaxSelection)
        {
            Log.Warning("Already fully selected.");
            return;
        }

        if (!TryGetViewByDb(_db, out var view))
            return;

        m_Selections.Add(_db);
        m_SelectionViews.Add(view);
        OnSelected(view, _db);
    }

    public void Deselect(TData _db)
    {
        var index = m_Selections.IndexOf(_db);
        if (index < 0)
            return;

        var view = m_SelectionViews[index];
        m_Selections.RemoveAt(index);
        m_SelectionViews.RemoveAt(index);
        OnDeselected(view, _db);
    }

    /// <summary>The last selected goes first.</summary>
    public void DeselectAll()
    {
        foreach (var record in m_Selections.ToArray().AsEnumerable().Reverse())
            Deselect(record);
    }

    protected virtual void OnSelected(TView _view, TData _db) => EVENT_Selected?.Invoke(_view, _db);

    protected virtual void OnDeselected(TView _view, TData _db) => EVENT_Deselected?.Invoke(_view, _db);
}
