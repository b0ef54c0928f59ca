namespace Morvane.Workbench;

/// <summary>A dialog, the picture that closes each chapter, the map's lessons and the apparitions.</summary>
internal sealed class StorySheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        ShootWindows(studio);
        ShootChapterClosing(studio);
        ShootMapLessons(studio);
        foreach (var dialog in GameData.All.GameStoryData.BattleDialogs.Where(dialog => dialog.DialogPrefab is not null))
            ShootApparition(studio, dialog, $"apparition-{dialog.PointID}");
    }

    // Arriving on the map after the battle that completes a chapter: the next chapter's lines, then its reward and its closing picture.
    private static void ShootChapterClosing(Studio studio)
    {
        const int Completed = 2;
        if (!studio.Wants("chapter-closing"))
            return;

        var save = Saves.AfterChapter(Completed);
        save.CompletedDialogs = [.. save.CompletedDialogs.Where(id => id != Completed + 1)];
        save.RewardForReceiving = new(Completed, IsActive: true);
        using var game = TestGame.Start(save, SceneName.GameIntro);
        game.WaitForScene(SceneName.WorldMap);
        game.RunUntil(() => game.IsShown("Dialog/Continue"), timeout: 2);
        while (game.IsShown("Dialog/Continue"))
            game.Tap("Continue");

        // The scrolls follow the runes by half a second, and the window comes a second after the last line.
        game.Run(1.6f);
        studio.Shoot(game, "chapter-closing");

        // The new mission's banner has waited behind the tale, and plays on once it is closed.
        game.Tap("Continue");
        game.Run(0.5f);
        studio.Shoot(game, "chapter-closing-banner");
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
