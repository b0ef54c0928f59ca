namespace GameLogic.UI.General.Popups;

/// <summary>A window that lives until it is answered.</summary>
public abstract class Popup : Component
{
    private bool _isAnswered;

    /// <summary>Two fingers can press in one frame, but only the first answer counts.</summary>
    protected void Close(Action? answer)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        SceneObject.Destroy();
        answer?.Invoke();
    }
}
