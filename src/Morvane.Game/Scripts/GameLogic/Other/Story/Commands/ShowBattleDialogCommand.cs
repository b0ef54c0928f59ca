namespace GameLogic.Other.Story.Commands;

/// <summary>Shows what is said before the current battle, with its story item.</summary>
public sealed class ShowBattleDialogCommand
{
    // Keeps the ids of battle dialogs apart from the chapters' and from each other.
    private const int FirstDialogID = 100000;
    private const int DialogIDsPerPoint = 100;

    [Inject] private readonly ShowDialogsCommand _showDialogsCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;
    [Inject] private readonly Progress _progress = null!;

    private BattleStoryItem? _battleStoryItem;
    private Action? _callback;

    public static int GetDialogID(BattleDialogData dialog) => FirstDialogID + dialog.PointID * DialogIDsPerPoint + dialog.StepID;

    /// <inheritdoc cref="ShowDialogsCommand.Perform"/>
    public bool Perform(Action? callback)
    {
        _callback = callback;
        var step = _progress.Data.GetMapPoint(_levelData.PointID).CompletedStep;
        var dialog = StaticProvider.Data.GameStoryData.GetBattleDialog(_levelData.PointID, step);
        if (dialog is null || !_showDialogsCommand.Perform(dialog.Dialogs, GetDialogID(dialog), Complete))
            return false;

        _battleStoryItem = dialog.DialogPrefab?.Create();
        return true;
    }

    private void Complete()
    {
        _callback?.Invoke();
        if (_battleStoryItem.Exists())
            _battleStoryItem.TryDestroyItem();
    }
}
