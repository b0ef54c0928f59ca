namespace GameLogic.UI.Scenes.Army.Overview;

/// <summary>Leaves for the battle that is waiting, or else the campaign's next. It is hidden once the story is told.</summary>
public sealed class ArmyBattleButton : Component
{
    [Inject] private readonly LoadBattleCommand _loadBattleCommand = null!;
    [Inject] private readonly LoadNextBattleCommand _loadNextBattleCommand = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly Progress _progress = null!;

    public void OnButtonClick()
    {
        if (_levelGameData.IsBattleReady)
            _loadBattleCommand.Perform();
        else
            _loadNextBattleCommand.Perform();
    }

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        SceneObject.SetActive(_progress.Data.GetNextChapter() is not null);
    }
}
