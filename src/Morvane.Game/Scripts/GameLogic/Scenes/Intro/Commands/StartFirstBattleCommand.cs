/*
 * Fills the shared level data for the tutorial battle, partly from static data and partly with
 * fixed values, and then runs the ordinary load command. Nothing is passed to that command, so the
 * data must be complete before the call.
 */
namespace GameLogic.Scenes.Intro.Commands;

/// <summary>Sets up the scripted first battle and loads it.</summary>
public sealed class StartFirstBattleCommand
{
    // Thick enough that a player who is still learning can hardly lose.
    private const float PlayerArmor = 65;

    [Inject] private readonly LoadBattleCommand _loadBattleCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform()
    {
        var battle = StaticProvider.Data.TutorialStaticData.FirstBattleStaticData;
        _levelData.SceneName = battle.SceneName;
        _levelData.BattleType = battle.BattleType;
        _levelData.FirstEnemyFaction = Faction.Drakhins;
        // The first battle has a single enemy faction.
        _levelData.SecondEnemyFaction = Faction.None;
        _levelData.FirstEnemyFormationData = battle.EnemyFormationData;
        _levelData.CustomPlayerFormationData = battle.PlayerFormationData;
        _levelData.PlayerArmor = PlayerArmor;
        // LevelID also seeds the placing of random obstacles, so a fixed 0 puts them in the same
        // spots every time.
        _levelData.Complexity = _levelData.LevelID = _levelData.PointID = 0;
        _levelData.StructuresLevel = battle.StructuresLevel;
        _levelData.IsCustomPlayer = _levelData.IsCustomEnemy = _levelData.IsBattleReady = true;
        _loadBattleCommand.Perform();
    }
}
