/*
 * Holds the parameter names that code passes to animators, such as IsMoving from Walker; each
 * value must match the animator's own parameter exactly.
 */
namespace GameLogic.Units.Unit;

/// <summary>The animator parameters that units and skills set.</summary>
public static class AnimatorParameters
{
    public const string IsCasting = "IsCasting";
    public const string IsShooting = "IsShooting";
    public const string IsMoving = "IsMoving";
    public const string IsWalking = "IsWalking";
    public const string IsMarching = "IsMarching";
    public const string IsActive = "IsActive";
    public const string ShootSpeed = "ShootSpeed";
    public const string Offset = "Offset";
}
