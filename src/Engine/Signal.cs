namespace Ashvale.Engine;

/// <summary>An event with two kinds of handler: those a scene binds, which run first and stay, and those code adds and clears.</summary>
public sealed class Signal
{
    private Action? bound;
    private Action? added;

    public void Bind(Action handler) => bound += handler;

    public void Add(Action? handler) => added += handler;

    public void Remove(Action handler) => added -= handler;

    /// <summary>Removes the handlers that code added.</summary>
    public void Clear() => added = null;

    /// <summary>Calls the handlers that are there now; what they add or clear counts from the next time.</summary>
    public void Raise()
    {
        var later = added;
        bound?.Invoke();
        later?.Invoke();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? bound;
    private Action<T>? added;

    public void Bind(Action<T> handler) => bound += handler;

    public void Add(Action<T>? handler) => added += handler;

    public void Remove(Action<T> handler) => added -= handler;

    public void Clear() => added = null;

    public void Raise(T value)
    {
        var later = added;
        bound?.Invoke(value);
        later?.Invoke(value);
    }
}
