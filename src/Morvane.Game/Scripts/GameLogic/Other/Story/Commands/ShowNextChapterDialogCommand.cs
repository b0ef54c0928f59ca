namespace GameLogic.Other.Story.Commands;

/// <summary>Shows the dialogs that open the current chapter.</summary>
public sealed class ShowNextChapterDialogCommand
{
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly ShowDialogsCommand _showDialogsCommand = null!;

    /// <inheritdoc cref="ShowDialogsCommand.Perform"/>
    public bool Perform(Action? callback) =>
        _progress.Data.GetNextChapter() is { } chapter && _showDialogsCommand.Perform(chapter.Dialogs, chapter.ID, callback);
}
