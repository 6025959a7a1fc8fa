namespace Skycoil.Game.Kit.DataViews;

/// <summary>A view of one record, as a collection sees it: without knowing the record's type.</summary>
public abstract class BaseView : Component
{
    public abstract bool DataEquals(object? _data);

    public abstract void AssignData(object? _data);
}

/// <summary>
/// Shows one record through the part views on its object and below. At each binding they all stop listening to the old
/// record, then all draw the new one, then all listen to it.
/// </summary>
public abstract class BaseView<TView, TSubView, TData> : BaseView
    where TView : BaseView<TView, TSubView, TData>
    where TSubView : SubView<TData>
{
    private TSubView[]? m_SubViews;

    /// <summary>The bound record, or the type's default.</summary>
    public TData? data { get; private set; }

    /// <summary>Found once, inactive ones included; those added later are never reached.</summary>
    public TSubView[] subViews => m_SubViews ??= [.. SceneObject.GetAllInChildren<TSubView>(includeInactive: true)];

    public override bool DataEquals(object? _data) => Equals(data, _data);

    public override void AssignData(object? _data)
    {
        if (_data is not TData record)
            throw new ArgumentException($"{GetType().Name} only support {typeof(TData).Name}");
        AssignData(record);
    }

    public void AssignData(TData _data)
    {
        if (_data is null)
            throw new ArgumentException("Fail to AssignData(null)");

        ResetData();
        data = _data;
        InternalUpdateView();
        InternalAddListener();
    }

    public void Boardcast(Action<TSubView> callback)
    {
        // A part view that is being destroyed together with this view is still on its object, and must stop listening.
        foreach (var subView in subViews)
        {
            if (subView.SceneObject.IsAlive && subView.SceneObject.Components.Contains(subView))
                callback(subView);
        }
    }

    protected virtual void ResetData()
    {
        if (data is not null)
            InternalRemoveListener();
        data = default;
    }

    protected virtual void InternalAddListener() => Boardcast(subView => subView.AddListener());

    protected virtual void InternalRemoveListener() => Boardcast(subView => subView.RemoveListener());

    protected virtual void InternalUpdateView() => Boardcast(subView => subView.UpdateView(data));

    protected override void OnDestroyed() => ResetData();
}
