namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>Three sides fight over the hill at the world's origin.</summary>
public sealed class KingOfTheHillBattleLogic : RevivalBattleLogic
{
    private const float PushInterval = 10;
    private const float PushChance = 0.33f;
    private const float PushSpread = 20;
    private const float ReturnChance = 0.5f;
    private const float ReturnDelay = 0.25f;

    [Inject] private readonly CoroutineRunner _coroutineRunner = null!;

    public override bool HasSecondEnemyBarrack => true;

    public override bool UseUnitWayToEnemy => true;

    protected override RevivalStaticData Tuning => StaticProvider.Data.LevelsStaticData.KingOfTheHillStaticData;

    protected override float RespawnTime
    {
        get => _battle.KingOfTheHillManager.RespawnTime;
        set => _battle.KingOfTheHillManager.RespawnTime = value;
    }

    protected override void OnBattleStarted()
    {
        CoroutineRunner.StartSceneCoroutine(RushTheHill());
        CoroutineRunner.StartSceneCoroutine(PushEnemies(PushInterval, PushToHill));
    }

    protected override void OnUnitReturned(UnitBase unit)
    {
        if (Dice.Value >= ReturnChance)
            return;

        _coroutineRunner.WaitThen(ReturnDelay, () =>
        {
            if (_battle.IsAlive && unit.Exists() && unit.IsAlive)
                GoToCenter(unit);
        });
    }

    private static void PushToHill(UnitBase enemy)
    {
        if (Dice.Value < PushChance)
            enemy.GoToPointFiring(PushSpread * Dice.InsideCircle().ToVector3());
    }

    private IEnumerator<Wait> RushTheHill()
    {
        // The units hear of the start after this logic does, and would forget an order given before.
        yield return Wait.EndOfFrame;
        if (!_battle.IsAlive)
            yield break;

        foreach (var unit in _battle.UnitsContainer.GetAllUnits())
        {
            if (unit is { IsAlive: true, Order: UnitOrder.GeneralAttack })
                GoToCenter(unit);
        }
    }

    /// <summary>Around the hill, a unit keeps the offset that it has from its side's portal.</summary>
    private void GoToCenter(UnitBase unit) =>
        unit.GoToPointFiring(unit.Transform.Position - _battle.MorvaneManager.MorvaneByColor[unit.UnitColor][0].Position);
}
