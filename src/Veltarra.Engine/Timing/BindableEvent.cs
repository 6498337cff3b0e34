namespace Veltarra.Engine.Timing;

/// <summary>
/// An event that content can bind to. Content's bindings are called first and stay for good; the listeners that rules
/// add come and go. A raise calls those that were present when it began.
/// </summary>
public abstract class BindableEventBase<TCall>
    where TCall : Delegate
{
    private protected TCall? Bindings { get; private set; }
    private protected TCall? Listeners { get; private set; }

    public void Bind(TCall call) => Bindings = (TCall)Delegate.Combine(Bindings, call);

    public void AddListener(TCall call) => Listeners = (TCall)Delegate.Combine(Listeners, call);

    public void RemoveListener(TCall call) => Listeners = (TCall?)Delegate.RemoveAll(Listeners, call);

    public void RemoveAllListeners() => Listeners = null;
}

/// <inheritdoc/>
public sealed class BindableEvent : BindableEventBase<Action>
{
    public void Invoke()
    {
        var listeners = Listeners;
        Bindings?.Invoke();
        listeners?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class BindableEvent<T> : BindableEventBase<Action<T>>
{
    public void Invoke(T argument)
    {
        var listeners = Listeners;
        Bindings?.Invoke(argument);
        listeners?.Invoke(argument);
    }
}
