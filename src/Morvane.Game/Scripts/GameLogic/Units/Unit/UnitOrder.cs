namespace GameLogic.Units.Unit;

/// <summary>A unit's standing order.</summary>
public enum UnitOrder
{
    GeneralAttack,
    HoldPosition,
    March,
}
