namespace Scripts.Infrastructure.Dispatcher;

/// <summary>
/// Delivers at once, in the order of registration. A listener added twice hears twice.
/// No listener may join or leave the dispatcher that is delivering to it.
/// </summary>
public interface IDispatcher
{
    void AddListener(IMessageListener listener);

    void RemoveListener(IMessageListener listener);
}

/// <summary>A message with a payload reaches the plain listeners first, then these.</summary>
public interface IDispatcher<TPayload>
{
    void AddListener(IMessageListener<TPayload> listener);

    void RemoveListener(IMessageListener<TPayload> listener);
}
