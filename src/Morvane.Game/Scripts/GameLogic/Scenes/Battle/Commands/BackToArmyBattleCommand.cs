namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Leaves the battle for the army scene. Unless it was won, it stays set up, to be fought again from there.</summary>
public sealed class BackToArmyBattleCommand
{
    [Inject] private readonly FinishBattleCommand _finishBattleCommand = null!;
    [Inject] private readonly OpenArmyCommand _openArmyCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform(bool isWin = false)
    {
        if (!_levelData.IsCustomEnemy)
            _levelData.ResetFormationToDefault();
        if (isWin)
            _levelData.ResetToDefault();
        _finishBattleCommand.Perform().Then(_openArmyCommand.Perform, null);
    }
}
