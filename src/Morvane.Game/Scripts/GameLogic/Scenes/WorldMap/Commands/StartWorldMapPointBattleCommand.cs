namespace GameLogic.Scenes.WorldMap.Commands;

/// <summary>Sets up the next battle for a point and loads it.</summary>
public sealed class StartWorldMapPointBattleCommand
{
    private const int MaxStructuresLevel = 10;

    [Inject] private readonly FinishBattleCommand _finishBattleCommand = null!;
    [Inject] private readonly LoadBattleCommand _loadBattleCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly LevelGameData _levelData = null!;
    [Inject] private readonly Progress _progress = null!;

    private int _pointID;

    public void Perform(int pointID)
    {
        if (_progress.Data.PlayerFormationData.Squads.Length == 0)
        {
            _uiFactory.CreateNotification("Your army is empty! Add units before starting the battle.");
            return;
        }

        _pointID = pointID;
        _finishBattleCommand.Perform().Then(StartBattle);
    }

    /// <summary>Structures grow with the battle's level, and stand one level higher through the middle of the campaign.</summary>
    internal static int GetStructuresLevel(int complexity, float levelsPerComplexity) =>
        Math.Min((int)(levelsPerComplexity * complexity) + (complexity is >= 76 and < 300 ? 2 : 1), MaxStructuresLevel);

    private void StartBattle()
    {
        var point = StaticProvider.Data.WorldMapStaticData.GetPoint(_pointID);
        var step = _progress.Data.GetMapPoint(_pointID).CompletedStep;

        _levelData.ResetFormationToDefault();
        _levelData.SceneName = point.SceneName;
        _levelData.BattleType = point.BattleType;
        _levelData.FirstEnemyFaction = point.FirstEnemyFaction;
        _levelData.SecondEnemyFaction = point.SecondEnemyFaction;
        _levelData.Complexity = point.Battle.GetComplexity(step + 1);
        _levelData.PlayerArmor = point.Battle.PlayerArmor;
        _levelData.LevelID = _pointID + step;
        _levelData.PointID = _pointID;
        _levelData.LegendsCount = point.Battle.StartLegends + step;
        _levelData.StructuresLevel = point.Battle.StructuresLevel != 0
            ? point.Battle.StructuresLevel
            : GetStructuresLevel(_levelData.Complexity, StaticProvider.Data.DifficultyStaticData.StructuresLevelPerComplexity);

        // A battle of another kind that was set up but never fought may have left any of these on.
        _levelData.IsCustomEnemy = _levelData.IsCustomPlayer = _levelData.IsTestHeroBattle = _levelData.IsAdminBattle = false;
        _levelData.IsBattleReady = true;
        _loadBattleCommand.Perform();
    }
}
