namespace GameLogic.Scenes.Army;

/// <summary>Explains the barrack and the collection, each until its window has been closed once.</summary>
public sealed class ArmyTutorial : Component
{
    private static readonly Lesson FormationLesson = new(TutorialFlagID.ArmyFormation, TextIndex: 3, CameraPoint: 0);
    private static readonly Lesson CollectionLesson = new(TutorialFlagID.ArmyCollection, TextIndex: 4, CameraPoint: 1);

    [Authored] internal float _delay;
    [Inject] private readonly Progress _progress = null!;

    private bool _isWindowOpen;

    public void ShowCollectionTutorialIfNeeded() => ShowIfNeeded(CollectionLesson);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        ShowIfNeeded(FormationLesson);
    }

    private void ShowIfNeeded(Lesson lesson)
    {
        if (_progress.Data.IsTutorialFlagOn(lesson.Flag))
            TimeManager.WaitThen(_delay, () => Open(lesson));
    }

    private void Open(Lesson lesson)
    {
        // The wait outlives the scene.
        if (!this.Exists())
            return;

        // A window laid over one that then stops the game could never be closed.
        if (_isWindowOpen)
        {
            ShowIfNeeded(lesson);
            return;
        }

        if (!_progress.Data.IsTutorialFlagOn(lesson.Flag))
            return;

        _isWindowOpen = true;
        var text = StaticProvider.Data.TutorialStaticData.TutorialTexts[lesson.TextIndex];
        UIFactory.CreateTutorialWindow(text, lesson.CameraPoint, () => Complete(lesson));
    }

    private void Complete(Lesson lesson)
    {
        _isWindowOpen = false;
        _progress.Data.CompleteTutorialFlag(lesson.Flag);
        _progress.Save();
    }

    private sealed record Lesson(TutorialFlagID Flag, int TextIndex, int CameraPoint);
}
