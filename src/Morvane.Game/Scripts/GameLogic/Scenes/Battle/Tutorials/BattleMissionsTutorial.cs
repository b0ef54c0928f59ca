/*
 * Shows the lesson for the current battle type, page by page, once the opening dialog has
 * finished. OnStarted listens to the battle intro, and OnMessage looks for a lesson whose flag is
 * still on. Show opens one window at a time, and closing it calls Show for the next page. After
 * the last page the flag is completed and saved, so the lesson does not return. With no lesson
 * due, only the barracks suggestion may appear.
 */
namespace GameLogic.Scenes.Battle.Tutorials;

/// <summary>Explains each special mode the first time it is fought, and may suggest a visit to the barracks.</summary>
public sealed class BattleMissionsTutorial : Component, IMessageListener
{
    /// <summary>
    /// Each pair is an index into the tutorial texts and a camera point. The flag mission alone has
    /// two pages.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new(TutorialFlagID.BattleAttackMission, BattleType.Attack, [(5, 2)]),
        new(TutorialFlagID.BattleDefenceMission, BattleType.Defence, [(6, 3)]),
        new(TutorialFlagID.BattleFlagCaptureMission, BattleType.CaptureTheFlag, [(7, 4), (11, 6)]),
        new(TutorialFlagID.BattleKingMission, BattleType.KingOfTheHill, [(8, 5)]),
    ];

    [Authored] internal float _delay;

    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly BackToArmyBattleCommand _backToArmyBattleCommand = null!;

    public void OnMessage(Message message)
    {
        if (message != Message.BattleDialogFinished)
            return;

        if (Array.Find(Lessons, IsDue) is { } lesson)
        {
            CallLater(_delay, () => Show(lesson, page: 0));
        }
        else if (!_battle.BattleTutorial.IsActive)
        {
            // Reached only when no lesson is due and the first-battle tutorial is not running; the
            // object then has nothing more to do.
            SuggestUpgrade();
            SceneObject.Destroy();
        }
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        _battle.BattleIntro.AddListener(this);
    }

    /// <summary>
    /// A flag that is on means the lesson has yet to be completed.
    /// </summary>
    private bool IsDue(Lesson lesson) => lesson.Mode == _levelGameData.BattleType && _progress.Data.IsTutorialFlagOn(lesson.Flag);

    private void Show(Lesson lesson, int page)
    {
        // Tested again for each page, as the battle may be decided during the delay or between
        // windows. The flag then stays on and the lesson comes back in a later battle.
        if (!_battle.IsUndecided)
            return;

        if (page < lesson.Pages.Length)
        {
            var (text, cameraPoint) = lesson.Pages[page];
            // The flag mission shows pages 0 and 1; closing the second calls Show with page 2,
            // which equals the length and ends the lesson.
            UIFactory.CreateTutorialWindow(TextOf(text), cameraPoint, () => Show(lesson, page + 1));
            return;
        }

        SuggestUpgrade();
        _progress.Data.CompleteTutorialFlag(lesson.Flag);
        _progress.Save();
    }

    private string TextOf(int index)
    {
        var levels = StaticProvider.Data.LevelsStaticData;
        // Texts without these markers pass through unchanged.
        return StaticProvider.Data.TutorialStaticData.TutorialTexts[index]
            .Replace("%levelName%", $"<b>{levels.GetBattleName(_levelGameData.BattleType)}</b>")
            .Replace("%seconds%", $"<b>{levels.KingOfTheHillStaticData.TimeToWin}</b>");
    }

    private void SuggestUpgrade()
    {
        if (!_progress.Data.IsTutorialArmyUpgrade() || _levelGameData.IsTestHeroBattle)
            return;

        const string question = "You can upgrade your army! Do you want to go to the barracks?";
        _uiFactory.CreateConfirmationWindow(question, () => _backToArmyBattleCommand.Perform(), null).SetGreen();
    }

    private sealed record Lesson(TutorialFlagID Flag, BattleType Mode, (int Text, int CameraPoint)[] Pages);
}
