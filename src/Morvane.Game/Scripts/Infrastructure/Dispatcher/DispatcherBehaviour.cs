/// <summary>The base of a component that others watch.</summary>
public abstract class DispatcherBehaviour : Component, IDispatcher
{
    /// <summary>
    /// Holds the plain listeners, also for the payload version below.
    /// </summary>
    private readonly MessageDispatcher _listeners = new();

    public virtual void AddListener(IMessageListener listener) => _listeners.AddListener(listener);

    public virtual void RemoveListener(IMessageListener listener) => _listeners.RemoveListener(listener);

    public void Dispatch(Message message) => _listeners.Dispatch(message);
}

/// <inheritdoc cref="DispatcherBehaviour"/>
public abstract class DispatcherBehaviour<TPayload> : DispatcherBehaviour, IDispatcher<TPayload>
{
    /// <summary>
    /// Its own inherited list of plain listeners stays empty, because AddListener for those goes to
    /// the base class. Dispatching through it therefore doesn't reach them twice.
    /// </summary>
    private readonly MessageDispatcher<TPayload> _listenersWithPayload = new();

    public virtual void AddListener(IMessageListener<TPayload> listener) => _listenersWithPayload.AddListener(listener);

    public virtual void RemoveListener(IMessageListener<TPayload> listener) => _listenersWithPayload.RemoveListener(listener);

    public void Dispatch(Message message, TPayload payload)
    {
        // A listener registered through both interfaces hears the message twice, once from each
        // call.
        Dispatch(message);
        _listenersWithPayload.Dispatch(message, payload);
    }
}
