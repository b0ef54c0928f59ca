/*
 * Tells whether a shot struck; after a miss, even a shooting unit searches for a target again.
 */
namespace GameLogic.Units.Unit;

public enum ShootResult
{
    Miss,
    Hit,
}
