namespace GameLogic.UI.General.Developer;

/// <summary>Opens by itself whenever an error is logged.</summary>
public sealed class ExceptionLogView : LogView<ExceptionLogMessageView>
{
    [Authored] internal SceneObject _content = null!;

    [Inject] private readonly ExceptionLog _exceptionLog = null!;

    public void OnCloseLogClick()
    {
        _content.SetActive(false);
        ClearRows();
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _exceptionLog.SetExceptionCallback(Show);
        if (_exceptionLog.Messages.Count > 0)
            Show();
    }

    protected override void OnDestroyed() => _exceptionLog?.ClearExceptionCallback();

    private void Show()
    {
        _content.SetActive(true);
        ClearRows();

        // Copied: an error while a row is made would add to the log.
        AddRows([.. _exceptionLog.Messages]);
    }
}
