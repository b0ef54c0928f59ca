/*
 * Sets up the battlefield once its scene has loaded, called from LoadBattleCommand after the
 * battle was created. It switches to the intro camera, creates the enemy formations, builds the
 * barracks, gives the starting orders and finally shows the mission and the placement area. The
 * battle's logic decides which enemies have a barrack and who begins by holding position.
 */
namespace GameLogic.Scenes.Battle.Commands;

/// <summary>Fills a freshly loaded battlefield with its armies and starts the intro flight.</summary>
public sealed class PrepareBattleCommand
{
    [Inject] private readonly Battle _battle = null!;
    [Inject] private readonly BarrackFactory _barrackFactory = null!;
    [Inject] private readonly LevelGameData _levelGameData = null!;
    [Inject] private readonly CreateEnemyFormationCommand _createEnemyFormationCommand = null!;
    [Inject] private readonly HoldPositionCommand _holdPositionCommand = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;
    [Inject] private readonly UnitsFactory _unitsFactory = null!;

    public void Perform()
    {
        _battle.BattleCameras.DeactivateAllCameras();
        _battle.BattleCameras.IntroCamera.Activate();

        var logic = _battle.BattleLogic.Logic;
        // Kept as a list because it is walked several times, and the iterator would start over
        // each time.
        var enemies = EnemiesWithBarracks(logic).ToList();
        // A custom enemy brings its own formation, which must not be replaced.
        if (!_levelGameData.IsCustomEnemy)
            enemies.ForEach(_createEnemyFormationCommand.Perform);
        // The player's barrack is built in every battle; with two enemies the order is Ellari,
        // first, second.
        foreach (var faction in enemies.Prepend(Faction.Ellari))
            _barrackFactory.BuildBarrack(faction);

        // An order reaches just the units present at that moment, so it comes after the barracks.
        if (logic.StartPlayerOrder == UnitOrder.HoldPosition)
            _holdPositionCommand.Perform(SideColor.Blue);
        if (logic.StartEnemyOrder == UnitOrder.HoldPosition)
            enemies.ForEach(faction => _holdPositionCommand.Perform(faction.ToSideColor()));

        var mission = StaticProvider.Data.LevelsStaticData.GetMissionDescription(_levelGameData.BattleType);
        _uiFactory.CreateNotification(mission, NotificationView.DefaultTimeToShow);
        _unitsFactory.CreatePlacementArea();
        // A decided battle leaves these sounds muted, so the next one has to turn them on again.
        GameAudio.UnmuteBattleSounds();
    }

    private IEnumerable<Faction> EnemiesWithBarracks(AbstractBattleLogic logic)
    {
        if (logic.HasFirstEnemyBarrack)
            yield return _levelGameData.FirstEnemyFaction;
        if (logic.HasSecondEnemyBarrack)
            yield return _levelGameData.SecondEnemyFaction;
    }
}
