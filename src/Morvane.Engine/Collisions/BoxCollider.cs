/*
 * Tests rays and points against a turned, scaled box by bringing them into the box's own axes,
 * where its faces lie at half of Size either side of zero. Normals and closest points are then
 * turned back to the world.
 */
namespace Morvane.Engine.Collisions;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float Reach => (Size * Transform.Scale).Length() / 2;

    internal override bool Meets(in Ray ray, float length, out float distance)
    {
        var origin = ToBox(ray.Origin);
        // Left unnormalised after the division by scale, so that distances along it remain those
        // of the world ray.
        var direction = Vector3.Transform(ray.Direction, Quaternion.Conjugate(Transform.Rotation)) / Transform.Scale;
        distance = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                // A ray parallel to this pair of faces can only hit if it starts between them.
                if (MathF.Abs(origin[axis]) > half)
                    return false;
                continue;
            }

            var (first, second) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            // The ray is inside from the latest entry to the earliest exit. For a unit box met
            // from 5 away, that is 4.5 to 5.5.
            distance = MathF.Max(distance, MathF.Min(first, second));
            length = MathF.Min(length, MathF.Max(first, second));
        }

        return distance <= length;
    }

    internal override Vector3 NormalAt(Vector3 surfacePoint)
    {
        // Dividing by Size puts each face at 0.5, so the largest component names the face,
        // whatever the box's proportions.
        var local = ToBox(surfacePoint) / Size;
        var depth = Vector3.Abs(local);
        var face = depth.X >= depth.Y && depth.X >= depth.Z ? Vector3.UnitX : depth.Y >= depth.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Transform((face * local).Normalized(), Transform.Rotation);
    }

    internal override Vector3 ClosestPoint(Vector3 point) => Transform.ToWorld(Center + Vector3.Clamp(ToBox(point), -Size / 2, Size / 2));

    private Vector3 ToBox(Vector3 point) => Transform.ToLocal(point) - Center;
}
