/*
 * Describes the nearest hit of a ray. Physics.Raycast gives the default on a miss, so SceneObject
 * may be read only after a hit.
 */
namespace Morvane.Engine.Collisions;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
