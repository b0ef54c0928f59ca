namespace Morvane.Workbench;

/// <summary>Saved games from along the campaign. Each reading is a new copy, free to change.</summary>
internal static class Saves
{
    /// <summary>Before the first battle.</summary>
    public static ProgressData New => GameData.All.ProgressStaticData.InitProgress.ToJson().ToDeserialized<ProgressData>()!;

    /// <summary>Every lesson learnt, and the first mission begun.</summary>
    public static ProgressData Early => AfterChapter(0);

    /// <summary>Halfway, with a mixed army and runes to spend.</summary>
    public static ProgressData Veteran => AfterChapter(4).WithArmy(level: 5, runes: 20_000, scrolls: 600);

    public static ProgressData Conquered =>
        AfterChapter(GameData.All.GameStoryData.Chapters.Length).WithArmy(level: 10, runes: 99_000, scrolls: 2_000);

    /// <summary>
    /// Holds every point up to that chapter's last target, with no lesson, dialog, reward or review prompt due, and a bubble taken as a
    /// run begins.
    /// </summary>
    public static ProgressData AfterChapter(int completed)
    {
        var (save, story) = (New, GameData.All.GameStoryData);
        foreach (var lesson in Enum.GetValues<TutorialFlagID>())
            save.CompleteTutorialFlag(lesson);
        save.SetSettingsFlag(SettingsFlagID.GraphicsCorrection, false);
        save.SetSettingsFlag(SettingsFlagID.StoreGoodReview, true);
        save.LastBubbleTime = TestHost.FirstWallClock.ToUnixTimeSeconds();
        save.CompletedChapters = [.. Enumerable.Range(1, completed)];
        save.CompletedDialogs = [.. Enumerable.Range(1, completed + 1), .. story.BattleDialogs.Select(ShowBattleDialogCommand.GetDialogID)];

        var lastTarget = story.GetChapter(completed)?.TargetPoints.Max() ?? 1;
        return save.Holding([.. Enumerable.Range(2, lastTarget - 1)]);
    }

    public static ProgressData Holding(this ProgressData save, params int[] points)
    {
        foreach (var point in points.Select(GameData.All.WorldMapStaticData.GetPoint))
        {
            save.UpdateMapPointData(new(point.PointID, Faction.Ellari, point.Battle.BattlesCount));
            save.UpdatePlayerLevel(point.Battle.GetComplexity(point.Battle.BattlesCount));
        }

        return save;
    }

    private static ProgressData WithArmy(this ProgressData save, int level, int runes, int scrolls)
    {
        SquadData[] squads =
        [
            .. Line(0, 6, UnitName.ShieldDrone), .. Line(6, 6, UnitName.AlphaDrone), .. Line(13, 4, UnitName.SmashingTank),
            .. Line(19, 4, UnitName.OmegaDrone), .. Line(26, 1, UnitName.Commander), .. Line(27, 1, UnitName.Silentmoon),
            .. Line(0, 1, UnitName.Rhinoceros),
        ];
        save.PlayerFormationData = new(squads);
        save.UnlockedUnits = [.. save.UnlockedUnits.Union(squads.Select(squad => squad.UnitName))];
        (save.Runes, save.Scrolls) = (runes, scrolls);
        return save;

        IEnumerable<SquadData> Line(int firstCell, int count, UnitName kind) =>
            Enumerable.Range(firstCell, count).Select(cell => new SquadData(cell, level, kind));
    }
}
