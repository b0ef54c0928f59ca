/*
 * Starts a trial battle by writing the offer's preset scene, type and formations into the level
 * data and then running the load command. That command is given no arguments, so the data has to
 * be complete before the call.
 */
namespace GameLogic.Shop.Commands;

/// <summary>Starts the battle in which an offer's hero is tried. Nothing of it is saved.</summary>
public sealed class StartTestHeroBattleCommand
{
    private const int PlayerArmor = 10;
    private const int StructuresLevel = 2;

    [Inject] private readonly LoadBattleCommand _loadBattleCommand = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public void Perform(int itemID)
    {
        // The army check runs only for an offer that has a test battle, and a refusal returns
        // before any level data is overwritten.
        if (StaticProvider.Data.ShopStaticData.GetItemData(itemID)?.TestBattle is not { } battle || _loadBattleCommand.RefuseEmptyArmy())
            return;

        _levelData.SceneName = battle.SceneName;
        _levelData.BattleType = battle.BattleType;
        // The factions are fixed here and do not come from the offer's enemy formation.
        _levelData.FirstEnemyFaction = Faction.Drakhins;
        _levelData.SecondEnemyFaction = Faction.None;
        _levelData.FirstEnemyFormationData = battle.EnemyFormationData;
        _levelData.CustomPlayerFormationData = battle.PlayerFormationData;
        _levelData.Complexity = 0;
        _levelData.PlayerArmor = PlayerArmor;
        _levelData.LevelID = 0;
        _levelData.PointID = 0;
        _levelData.StructuresLevel = StructuresLevel;
        _levelData.IsCustomPlayer = true;
        _levelData.IsCustomEnemy = true;
        _levelData.IsBattleReady = true;
        _levelData.IsTestHeroBattle = true;
        _loadBattleCommand.Perform();
    }
}
