/*
 * Casts a ray from the main camera through the pointer, which must therefore exist whenever these
 * methods are called.
 */
namespace GameLogic.Scenes.Army.Placement;

/// <summary>What lies under the pointer on the barrack screen.</summary>
public static class ArmyUnitPickUpUtility
{
    public static Ray GetScreenPointRay() => Camera.Main!.ScreenPointToRay(Controls.PointerPosition);

    /// <summary>
    /// Null when the ray hits nothing or the object hit yields no squad.
    /// </summary>
    public static FakeSquad? GetSelectedSquad() =>
        Physics.Raycast(GetScreenPointRay(), float.PositiveInfinity, Layers.All, out var hit) ? hit.SceneObject.Find<FakeSquad>() : null;

    /// <summary>
    /// The point where the ray meets height 0, which a dragged squad follows.
    /// </summary>
    public static Vector3 GetPlanePoint() => GetScreenPointRay().AtHeight(0);
}
