namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Starts a developer's battle, which never ends by itself, against the army put together in the admin panel.</summary>
public sealed class StartAdminBattleCommand
{
    [Inject] private readonly LoadBattleCommand _loadBattleCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform()
    {
        var level = _levelData;
        (level.SceneName, level.BattleType) = (SceneName.DrakhinsBattlefield, BattleType.Regular);
        (level.FirstEnemyFaction, level.SecondEnemyFaction) = (Faction.Drakhins, Faction.None);
        level.PlayerArmor = level.Complexity = level.LevelID = level.PointID = level.StructuresLevel = 0;
        level.IsCustomPlayer = false;
        level.IsCustomEnemy = level.IsBattleReady = level.IsAdminBattle = true;
        _loadBattleCommand.Perform();
    }
}
