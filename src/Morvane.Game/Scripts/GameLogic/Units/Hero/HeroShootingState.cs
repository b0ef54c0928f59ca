/*
 * Records whether the aiming stick is pushed, which stops the hero walking.
 */
namespace GameLogic.Units.Hero;

public enum HeroShootingState
{
    Shoot,
    Wait,
}
