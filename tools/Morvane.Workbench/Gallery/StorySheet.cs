namespace Morvane.Workbench;

/// <summary>A dialog, the picture that closes each chapter, the map's lessons and the apparitions.</summary>
internal sealed class StorySheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        ShootWindows(studio);
        ShootMapLessons(studio);
        foreach (var dialog in GameData.All.GameStoryData.BattleDialogs.Where(dialog => dialog.DialogPrefab is not null))
            ShootApparition(studio, dialog, $"apparition-{dialog.PointID}");
    }

    private static void ShootMapLessons(Studio studio)
    {
        using var game = TestGame.Start(Saves.Early);
        foreach (var (point, text) in (ValueTuple<int, int>[])[(0, 2), (1, 10)])
        {
            UIFactory.CreateTutorialWindow(GameData.All.TutorialStaticData.TutorialTexts[text], point);
            game.Run(0.6f);
            studio.Shoot(game, $"map-lesson-{point}");
            game.Tap("Continue");
        }
    }

    private static void ShootApparition(Studio studio, BattleDialogData dialog, string name)
    {
        if (!studio.Wants(name))
            return;

        var save = Saves.Veteran;
        save.CompletedDialogs = [];
        save.UpdateMapPointData(new(dialog.PointID, Faction.Drakhins, dialog.StepID));
        using var game = TestGame.Stage(_ => { }, save);
        game.LoadBattle(dialog.PointID);
        game.Tap("Skip");
        game.Run(2);
        studio.Shoot(game, name);
    }

    private static void ShootWindows(Studio studio)
    {
        var chapters = GameData.All.GameStoryData.Chapters;
        using var game = TestGame.Start(Saves.Early);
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
