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
public class Signal<T>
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

/// <inheritdoc cref="Signal"/>
public class Signal<TFirst, TSecond>
{
    private Action<TFirst, TSecond>? _wired;
    private Action<TFirst, TSecond>? _added;

    public void Wire(Action<TFirst, TSecond> listener) => _wired += listener;

    public void Add(Action<TFirst, TSecond> listener) => _added += listener;

    public void Remove(Action<TFirst, TSecond> listener) => _added -= listener;

    public void Raise(TFirst first, TSecond second)
    {
        var added = _added;
        _wired?.Invoke(first, second);
        added?.Invoke(first, second);
    }
}
