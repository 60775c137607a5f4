namespace Frolicade.Engine;

/// <summary>
/// A multicast notification. Handlers run in the order they were added, on the list as it stood when the raise began;
/// removal takes out the last equal handler. Components subscribe with Listen, which also unsubscribes them.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    public int Count => Handlers?.GetInvocationList().Length ?? 0;

    protected THandler? Handlers { get; private set; }

    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}
