/*
 * Says whether a RotatableBody is turning; the default value is Rotate, so the body sets Wait
 * itself.
 */
namespace GameLogic.Units.Navigation;

public enum RotationState
{
    Rotate,
    Wait,
}
