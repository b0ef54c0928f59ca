namespace GameLogic.UI.General.Popups;

/// <summary>A window that lives until it is answered. Those open now are <see cref="Tracked{TSelf}.Running"/>.</summary>
public abstract class Popup : Tracked<Popup>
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
