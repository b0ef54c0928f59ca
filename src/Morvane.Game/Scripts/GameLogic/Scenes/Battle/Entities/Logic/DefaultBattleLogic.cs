namespace GameLogic.Scenes.Battle.Entities.Logic;

/// <summary>Two armies meet in the open.</summary>
public sealed class DefaultBattleLogic : EliminationBattleLogic
{
    public override bool UseUnitWayToEnemy => true;
}
