namespace GameLogic.Scenes.Battle.Objectives;

/// <summary>What the round zones of a battlefield share. They test by distance, never by contact.</summary>
internal static class Zones
{
    /// <summary>Reads the radius of a sphere that only marks an area, and switches the sphere off.</summary>
    public static float TakeRadius(this SphereCollider sphere)
    {
        sphere.Enabled = false;
        return sphere.Radius;
    }

    public static bool IsAliveWithin(this UnitBase unit, Vector3 center, float radius) =>
        unit.IsAlive && unit.Transform.Position.GroundDistanceSquared(center) < radius * radius;
}
