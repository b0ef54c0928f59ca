/*
 * Keeps listeners in a list and calls them one after another on the caller's stack. The payload
 * version adds a second list beside the inherited one. An exception in one listener stops the
 * delivery to those after it.
 */
namespace Scripts.Infrastructure.Dispatcher;

/// <summary>The base of a plain object that others watch.</summary>
public class MessageDispatcher : IDispatcher
{
    private readonly List<IMessageListener> _listeners = [];

    public virtual void AddListener(IMessageListener listener) => _listeners.Add(listener);

    /// <summary>
    /// Removes only the first match, and does nothing if there is none.
    /// </summary>
    public virtual void RemoveListener(IMessageListener listener) => _listeners.Remove(listener);

    public void Dispatch(Message message)
    {
        // Changing the list during this loop makes its next step throw.
        foreach (var listener in _listeners)
            listener.OnMessage(message);
    }
}

/// <inheritdoc cref="MessageDispatcher"/>
public class MessageDispatcher<TPayload> : MessageDispatcher, IDispatcher<TPayload>
{
    private readonly List<IMessageListener<TPayload>> _listenersWithPayload = [];

    public virtual void AddListener(IMessageListener<TPayload> listener) => _listenersWithPayload.Add(listener);

    public virtual void RemoveListener(IMessageListener<TPayload> listener) => _listenersWithPayload.Remove(listener);

    public void Dispatch(Message message, TPayload payload)
    {
        Dispatch(message);
        foreach (var listener in _listenersWithPayload)
            listener.OnMessage(message, payload);
    }
}
