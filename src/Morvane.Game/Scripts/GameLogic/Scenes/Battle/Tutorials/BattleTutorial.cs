namespace GameLogic.Scenes.Battle.Tutorials;

/// <summary>Teaches the camera and the heroes in the first battle.</summary>
public sealed class BattleTutorial : MessageDispatcher, IMessageListener
{
    private const int CameraLesson = 0;
    private const int HeroLesson = 1;

    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly Battle _battle = null!;

    private bool _isArtefactLessonClaimed;

    /// <summary>This is the first battle, which hides what it does not teach yet.</summary>
    public bool IsActive { get; private set; }

    private static TutorialStaticData Data => StaticProvider.Data.TutorialStaticData;

    public void Init()
    {
        IsActive = _progress.Data.IsTutorialFlagOn(TutorialFlagID.FirstBattle);
        _battle.BattleStates.AddListener(this);
    }

    /// <summary>True only for the first to ask: a chest drops several artefacts at once, and one lesson is enough.</summary>
    public bool TryClaimArtefactLesson()
    {
        var isFirst = !_isArtefactLessonClaimed;
        _isArtefactLessonClaimed = true;
        return isFirst;
    }

    public void OnMessage(Message message)
    {
        if (message != Message.BattleStarted || !IsActive)
            return;

        Schedule(CameraLesson, Data.FirstBattleStaticData.CameraMessageDelay, Message.TutorialBattleCameraMessage);
        Schedule(HeroLesson, Data.FirstBattleStaticData.HeroMessageDelay, Message.TutorialBattleHeroMessage);
    }

    /// <summary>The lesson's number picks both its text and its camera point.</summary>
    private void Schedule(int lesson, float delay, Message whenClosed) => CoroutineRunner.WaitThisSceneThen(delay, () =>
    {
        if (_battle.IsFighting)
            UIFactory.CreateTutorialWindow(Data.TutorialTexts[lesson], lesson, () => Dispatch(whenClosed));
    });
}
