namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>The player storms an enemy who stays behind walls.</summary>
public sealed class AttackBattleLogic : EliminationBattleLogic
{
    public override UnitOrder StartEnemyOrder => UnitOrder.HoldPosition;
}
