/*
 * Names the two shooting states of a unit: shooting and waiting.
 */
namespace GameLogic.Units.Unit;

public enum UnitShootingState
{
    Shoot,
    Wait,
}
