namespace Morvane.Workbench;

/// <summary>A dialog, and the picture that closes each chapter.</summary>
internal sealed class StorySheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        var chapters = GameData.All.GameStoryData.Chapters;
        using var game = TestGame.Start(null);
        UIFactory.CreateDialogWindow(chapters.SelectMany(chapter => chapter.Dialogs).MaxBy(line => line.DialogText.Length)!);
        ShootAndClose("dialog");

        foreach (var chapter in chapters)
        {
            UIFactory.CreateTutorialImageWindow(chapter.FinalWindow!.Description, chapter.FinalWindow.ImageSprite);
            ShootAndClose($"closing-{chapter.ID}");
        }

        void ShootAndClose(string name)
        {
            game.Run(0.6f);
            studio.Shoot(game, name);
            game.Tap("Continue");
        }
    }
}
