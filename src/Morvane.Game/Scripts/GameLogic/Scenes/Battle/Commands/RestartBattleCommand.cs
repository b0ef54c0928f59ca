/*
 * Tears the battle down and then loads it again with the same level set-up. A custom enemy's
 * formation is kept, since PrepareBattleCommand would not create it anew.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Plays the same battle again from its loading screen.</summary>
public sealed class RestartBattleCommand
{
    [Inject] private readonly LevelGameData _levelData = null!;
    [Inject] private readonly FinishBattleCommand _finishBattleCommand = null!;
    [Inject] private readonly LoadBattleCommand _loadBattleCommand = null!;

    public void Perform()
    {
        if (!_levelData.IsCustomEnemy)
            _levelData.ResetFormationToDefault();
        _finishBattleCommand.Perform().Then(_loadBattleCommand.Perform, null);
    }
}
