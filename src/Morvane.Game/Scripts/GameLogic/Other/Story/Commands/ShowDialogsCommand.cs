namespace GameLogic.Other.Story.Commands;

/// <summary>Shows a sequence of dialogs, once in the whole game. It counts as seen when its last line is closed.</summary>
public sealed class ShowDialogsCommand
{
    [Inject] private readonly Progress _progress = null!;

    private Action? _callback;
    private int _dialogID;

    /// <summary>False, and the callback never runs, when there is nothing to show.</summary>
    public bool Perform(DialogData[] dialogs, int dialogID, Action? callback)
    {
        (_callback, _dialogID) = (callback, dialogID);
        if (_progress.Data.IsDialogCompleted(dialogID) || dialogs.Length == 0)
            return false;

        Show(dialogs, 0);
        return true;
    }

    private void Show(DialogData[] dialogs, int line) =>
        UIFactory.CreateDialogWindow(dialogs[line], line + 1 < dialogs.Length ? () => Show(dialogs, line + 1) : Complete);

    private void Complete()
    {
        _progress.Data.CompleteDialog(_dialogID);
        _progress.Save();
        _callback?.Invoke();
    }
}
