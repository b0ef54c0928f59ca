namespace GameLogic.UI.General.Popups;

/// <summary>A line of text that shows for a while, and takes the place of the one before.</summary>
public sealed class NotificationView : Component
{
    public const float DefaultTimeToShow = 6;

    private const float HandOverTime = 0.5f;

    [Authored] internal Label _messageText = null!;

    static NotificationView() => RunState.OnReset(() => CurrentView = null);

    public static NotificationView? CurrentView { get; private set; }

    /// <summary>A newer notice has taken this one's place; this one goes a moment later.</summary>
    public event Action? Replaced;

    public void Init(string message, float time)
    {
        if (CurrentView.Exists())
        {
            CurrentView.SceneObject.Destroy(HandOverTime);
            CurrentView.Replaced?.Invoke();
        }

        CurrentView = this;
        _messageText.Text = message;
        SceneObject.Destroy(time);
    }
}
