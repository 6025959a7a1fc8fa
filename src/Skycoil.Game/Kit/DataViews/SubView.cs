namespace Skycoil.Game.Kit.DataViews;

/// <summary>A component that shows one aspect of a view's record.</summary>
public abstract class SubView : Component;

/// <inheritdoc/>
public abstract class SubView<TData> : SubView
{
    /// <summary>
    /// Set whenever the part view draws or listens. Before its first binding it is the type's default.
    /// </summary>
    protected TData data { get; private set; } = default!;

    public virtual void UpdateView(TData? _data)
    {
        data = _data!;
        if (data is not null)
            InternalUpdateView();
    }

    /// <summary>Subscribes to whatever keeps the part view current.</summary>
    public abstract void AddListener();

    public abstract void RemoveListener();

    /// <summary>Draws <see cref="data"/>.</summary>
    protected abstract void InternalUpdateView();
}
