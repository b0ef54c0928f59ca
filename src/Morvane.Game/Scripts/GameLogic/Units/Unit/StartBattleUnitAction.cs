namespace GameLogic.Units.Unit;

/// <summary>A direct order that waits for the battle to start.</summary>
public enum StartBattleUnitAction
{
    None,
    Move,
    Attack,
}
