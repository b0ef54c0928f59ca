namespace Scripts.Infrastructure.Dispatcher;

public interface IMessageListener
{
    void OnMessage(Message message);
}

/// <summary>Hears only the messages that carry a <typeparamref name="TPayload"/>.</summary>
public interface IMessageListener<in TPayload>
{
    void OnMessage(Message message, TPayload payload);
}
