namespace GameLogic.Scenes.Battle.Commands;

/// <summary>What a win and a loss share: the guards, the short wait, a clock that runs, stopping the armies and the closing sounds.</summary>
public abstract class EndTheBattleCommand
{
    protected const float OutcomeDelay = 0.5f;

    private const float JingleVolume = 0.7f;

    // One latch for wins and losses alike: the first outcome asked for stands.
    private static bool _isBlocked;

    [Inject] protected readonly LevelGameData _levelGameData = null!;
    [Inject] protected readonly Progress _progress = null!;
    [Inject] protected readonly Battle _battle = null!;
    [Inject] private readonly BackToMapBattleCommand _backToMapBattleCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    static EndTheBattleCommand() => RunState.OnReset(() => _isBlocked = false);

    protected static LevelDifficultyStaticData Tuning => StaticProvider.Data.DifficultyStaticData;

    /// <summary>Has <paramref name="settle"/> record the outcome after the delay, unless the battle is decided or left by then.</summary>
    protected void Request(float delay, SoundSlot jingle, Action settle)
    {
        if (_isBlocked || _levelGameData.IsAdminBattle || !_battle.IsUndecided)
            return;

        _isBlocked = true;
        TimeManager.WaitThen(delay, () =>
        {
            _isBlocked = false;
            if (_battle.IsAlive)
                End(jingle, settle);
        });
    }

    protected void AnnounceKills()
    {
        if ((int)_battle.BattleScore.RuneKillReward is var kills and > 0)
            AnnounceReward(Tuning.RunesArtifact, $"+{kills} Runes for killing enemies");
    }

    protected void AnnounceReward(BattleArtifactStaticData currency, string text)
    {
        GameAudio.Instance.PlaySound(SoundSlot.Reward);
        _uiFactory.Announce(currency, text);
    }

    private void End(SoundSlot jingle, Action settle)
    {
        ClearWhatWouldStopTheClock();

        foreach (var unit in _battle.UnitsContainer.GetAllUnits())
        {
            unit.StopShooting();
            unit.StopMovement();
        }

        if (_levelGameData.IsTestHeroBattle)
        {
            _backToMapBattleCommand.Perform();
            return;
        }

        settle();
        GameAudio.Instance.PlaySound(jingle, JingleVolume);
        GameAudio.Instance.FadeBackground();
        GameAudio.MuteBattleSounds();
    }

    // A lesson or a pause that is just opening would stop the game behind the blackout, where nobody could go on.
    private static void ClearWhatWouldStopTheClock()
    {
        foreach (var lesson in World.FindAll<TutorialWindow>())
            lesson.SceneObject.Destroy();
        TimeExtensions.ResumeGame();
    }
}
