/*
 * Init chooses the rules by the level's battle type, has the factory build them and starts them;
 * OnDestroy passes the end on to them. Logic is null until Init has run, so nothing may use it or
 * call OnDestroy earlier.
 */
namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>Holds the rules of the mode being fought.</summary>
public sealed class BattleLogic
{
    [Inject] private readonly BattleEntitiesFactory _battleEntitiesFactory = null!;
    [Inject] private readonly LevelGameData _levelData = null!;

    public AbstractBattleLogic Logic { get; private set; } = null!;

    public void Init()
    {
        // A battle type not listed gets the default rules instead of an exception.
        Logic = _levelData.BattleType switch
        {
            BattleType.Attack => _battleEntitiesFactory.CreateAttackBattleLogic(),
            BattleType.Defence => _battleEntitiesFactory.CreateDefenceBattleLogic(),
            BattleType.CaptureTheFlag => _battleEntitiesFactory.CreateCaptureTheFlagBattleLogic(),
            BattleType.KingOfTheHill => _battleEntitiesFactory.CreateKingOfTheHillBattleLogic(),
            _ => _battleEntitiesFactory.CreateDefaultBattleLogic(),
        };
        Logic.Start();
    }

    public void OnDestroy() => Logic.OnDestroy();
}
