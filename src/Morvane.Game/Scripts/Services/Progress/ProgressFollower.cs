namespace Scripts.Services.Progress;

/// <summary>A component that shows something saved: once when it starts, and again after every save.</summary>
public abstract class ProgressFollower : Component, IMessageListener
{
    [Inject] private readonly Progress _progress = null!;

    public void OnMessage(Message message)
    {
        if (message == Message.ProgressSaved)
            Show(_progress.Data);
    }

    protected abstract void Show(ProgressData data);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _progress.AddListener(this);
        Show(_progress.Data);
    }

    protected override void OnDestroyed() => _progress?.RemoveListener(this);
}
