namespace Skycoil.Engine.Events;

/// <summary>
/// An event that a scene can wire. Wired listeners are called first and stay for good; those added at run time can be
/// removed. A change made while it is being raised counts from the next time. Events that only code listens to are
/// plain C# events.
/// </summary>
public sealed class Signal
{
    private Action? _wired;
    private Action? _added;

    public void Wire(Action listener) => _wired += listener;

    public void Add(Action listener) => _added += listener;

    public void Remove(Action listener) => _added -= listener;

    /// <summary>Removes the listeners added at run time.</summary>
    public void RemoveAll() => _added = null;

    public void Raise()
    {
        var added = _added;
        _wired?.Invoke();
        added?.Invoke();
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? _wired;
    private Action<T>? _added;

    public void Wire(Action<T> listener) => _wired += listener;

    public void Add(Action<T> listener) => _added += listener;

    public void Remove(Action<T> listener) => _added -= listener;

    /// <summary>Removes the listeners added at run time.</summary>
    public void RemoveAll() => _added = null;

    public void Raise(T value)
    {
        var added = _added;
        _wired?.Invoke(value);
        added?.Invoke(value);
    }
}
